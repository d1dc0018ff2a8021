namespace Ponder.Game.Puzzles.Maze.Escape.Rules;

/// <summary>A worker's input: its number and its share of the layer (move text to board).</summary>
public sealed record EscapeThreadParam(
    int index,
    List<KeyValuePair<string, List<int>>> dicResolveMap,
    Action<EscapeThreadCallBack> onComplete);

/// <summary>A worker's report: its winning move texts and the positions it reached.</summary>
public sealed record EscapeThreadCallBack(
    int index,
    bool canEscape,
    List<string> lstSolveKey,
    Dictionary<string, string> dicMapKey,
    List<KeyValuePair<string, List<int>>> dicNewResolveMap);
