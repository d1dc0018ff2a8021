/*
 * Holds animal pictures as rows of text and turns them into triangles for the shape levels. Atoms
 * walks a picture cell by cell and asks Quarters which of the cell's four triangles are filled, so
 * a whole cell yields four atoms, a half cell two and an empty cell none. Size gives the extent of
 * the same grid in cells, so its numbers and the atoms' x and y share one scale. Nothing is
 * cached: each call reads the rows again.
 */
namespace Ponder.Levels.Shapes;

/// <summary>
/// Animal silhouettes drawn by hand on a grid of cells, one character per cell: '#' a whole cell, '.' none, and a
/// half cell cut along a diagonal named by its filled corner: 'F' top-left, '7' top-right, 'L' bottom-left,
/// 'J' bottom-right. A half cell keeps its two straight sides, so it joins the cells beside them.
/// </summary>
public static class AnimalSilhouettes
{
    /// <summary>
    /// Rows run from top to bottom and characters from left to right, so Rows[y][x] is the cell in
    /// column x, row y. Record equality compares Rows by reference: two animals with equal text in
    /// separate arrays are not equal.
    /// </summary>
    public sealed record Animal(string Name, string[] Rows);

    /// <summary>
    /// A typing slip here is not caught when the table is built, as the rows stay plain text until
    /// Atoms reads them. Half cells have to meet along straight sides: in the cat's top row, 'J'
    /// fills its right side and the 'L' after it fills its left side, so the pair forms one pointed
    /// ear.
    /// </summary>
    public static readonly Animal[] All =
    [
        new("cat", [
            "JLJL....",
            "####....",
            "####....",
            "7##F....",
            ".##....J",
            "J###L..#",
            "#####..#",
            "#####L.#",
            "#######F"]),
        new("rabbit", [
            ".#.#....",
            ".#.#....",
            ".#.#....",
            "####....",
            "7###L...",
            ".#####..",
            ".######L",
            ".#######",
            ".J#####."]),
        new("fish", [
            "...J###L...J",
            ".J#######L##",
            "J##########F",
            "7##########L",
            ".7#######F##",
            "...7###F...7"]),
        new("bird", [
            ".J#L......",
            "7###L.....",
            ".####L....",
            ".######L..",
            ".7#######L",
            "..7####F..",
            "....#.#...",
            "....#.#..."]),
        new("dog", [
            "..#L.......",
            "####......J",
            "####......#",
            "..########F",
            "..########.",
            "..##....##.",
            "..##....##."]),
        new("horse", [
            "J#L.........",
            "####L.......",
            "7####.......",
            "..###.......",
            "..#########L",
            "..##########",
            "..##.....##.",
            "..##.....##.",
            "..##.....##."]),
        new("swan", [
            "J##.......",
            "7###......",
            "..##......",
            "..##......",
            "..##......",
            "..##....J#",
            ".J#######F",
            "J########.",
            "7#######F."]),
        new("duck", [
            ".J#L......",
            "J###......",
            "7###......",
            ".##.......",
            ".###....J#",
            "J########F",
            "#########.",
            "7#######F."]),
        new("camel", [
            "J#L.............",
            "###.....J#L.....",
            "7##L...J###L....",
            "..##..J#####L...",
            "..############L.",
            "...###########..",
            "....##......##..",
            "....##......##..",
            "....##......##.."]),
        new("bear", [
            ".J#L........",
            "J###L.J####L",
            "#####J######",
            "7###########",
            "..##########",
            "..###....###",
            "..##......##"]),
        new("fox", [
            "J.J.........",
            "#L#.........",
            "####........",
            "7###L......J",
            "..##########",
            "..##########",
            "..##########",
            "..#.#..#.#.."]),
        new("turtle", [
            "....J####L..",
            "...J######L.",
            "J#L########.",
            "7###########",
            "...#L...J#..",
            "...##...##.."]),
        new("snail", [
            "#.#.........",
            "#.#...J##L..",
            "###..J####L.",
            "7##.J######L",
            ".##.########",
            ".###########",
            ".7##########"]),
        new("giraffe", [
            "J#L.....",
            "###.....",
            "7##.....",
            ".##.....",
            ".##.....",
            ".##.....",
            ".#####L.",
            ".######L",
            ".##..##.",
            ".##..##."]),
        new("elephant", [
            "..J##L......",
            ".J####J####L",
            "J###########",
            "############",
            "##.#########",
            "#..##....##.",
            "7..##....##."]),
        new("whale", [
            "..........JL",
            ".J#######L#F",
            "J###########",
            "############",
            "7#########F.",
            ".7#######F.."]),
        new("owl", [
            "JL..JL",
            "######",
            "######",
            "######",
            "######",
            "7####F",
            ".7##F."]),
        new("penguin", [
            ".J#L.",
            "7###.",
            ".###.",
            "J###L",
            "#####",
            "#####",
            "7###F",
            ".#.#."]),
        new("mouse", [
            "..J#L.......",
            "J#####L.....",
            "#######L....",
            "7#######L...",
            "..7######L..",
            "...#..#.7##L"]),
        new("deer", [
            "#.#.........",
            "###.........",
            ".#..........",
            "###.........",
            "7##.........",
            ".##.........",
            ".##########L",
            ".###########",
            ".##......##.",
            ".##......##."]),
    ];

    /// <summary>The triangles of a silhouette, or of it drawn at twice the size.</summary>
    public static List<Atom> Atoms(Animal animal)
    {
        // Atoms come out row by row, left to right, and within a cell in the order Quarters lists
        // them. The cat's row "7##F...." gives 2 + 4 + 4 + 2 = 12 atoms. One unknown character
        // makes the whole call throw, so a caller never gets part of a silhouette.
        var atoms = new List<Atom>();
        for (int y = 0; y < animal.Rows.Length; y++)
            for (int x = 0; x < animal.Rows[y].Length; x++)
                atoms.AddRange(Quarters(animal.Rows[y][x]).Select(q => new Atom(x, y, q)));
        return atoms;
    }

    /// <summary>
    /// A half cell is the two neighbouring triangles that meet at its filled corner: 'F' takes top
    /// and left, which leaves the cut running from the bottom-left corner to the top-right one.
    /// Letters are case-sensitive, so 'f' throws. '.' needs its own case, because without it an
    /// empty cell would fall through to the exception.
    /// </summary>
    static int[] Quarters(char c) => c switch
    {
        '#' => [Atom.TOP, Atom.RIGHT, Atom.BOTTOM, Atom.LEFT],
        'F' => [Atom.TOP, Atom.LEFT],
        '7' => [Atom.TOP, Atom.RIGHT],
        'L' => [Atom.BOTTOM, Atom.LEFT],
        'J' => [Atom.BOTTOM, Atom.RIGHT],
        '.' => [],
        _ => throw new FormatException($"unknown cell '{c}'"),
    };

    /// <summary>
    /// Width is the longest row and height the number of rows, so blank margins count too; the cat
    /// is 8 by 9. An animal without rows throws here, since Max has nothing to compare, while Atoms
    /// would return an empty list.
    /// </summary>
    public static (int w, int h) Size(Animal animal) => (animal.Rows.Max(r => r.Length), animal.Rows.Length);
}
