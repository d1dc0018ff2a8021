/*
 * Gathers path prefixes, UI package names, sorting-layer names and a layer number, so that each
 * string is spelled in one place. The constants can be used at once, but the root folders of
 * GamePath are empty until Init has run. Init builds the longer folders from the shorter ones by
 * plain concatenation, so the order of its assignments matters and a folder has to end with a
 * slash. Two helpers join UI addresses from their parts without checking them.
 */
namespace Ponder.Game.Framework.Loading;

/// <summary>The root folders of the resources and the sound and effect folders.</summary>
public static class GamePath
{
    public const string SOUND = "Sound/";
    public const string LANGUE = "Langue/";
    /// <summary>
    /// A whole path to one sound, not a folder, so it has no closing slash.
    /// </summary>
    public const string SFX_LINK_POINT = "Sound/OneLine/link_point";
    public const string SUDOKU_SOUND_DIR = "Sound/Sudoku/";
    public const string SUDOKU_PREFABS_DIR = "Prefabs/Sudoku/";
    public const string COMMON_EFFECT_DIR = "Prefabs/Common/";

    /// <summary>
    /// Empty until Init runs, so a path built too early is silently a bare relative one. The
    /// setters are private, which leaves Init as the one place that changes these folders.
    /// </summary>
    public static string Release { get; private set; } = "";
    public static string EditorGameResources { get; private set; } = "";
    public static string ReleaseGameResources { get; private set; } = "";
    public static string StremingAssets { get; private set; } = "";
    public static string Assets { get; private set; } = "";
    public static string Prefabs { get; private set; } = "";
    public static string Fx { get; private set; } = "";
    public static string UI { get; private set; } = "";
    public static string Bundle { get; private set; } = "";
    public static string Xml { get; private set; } = "";
    public static string PathData { get; private set; } = "";

    /// <summary>Sets the folders; <paramref name="streamingAssets"/> is where the game's own files lie.</summary>
    public static void Init(bool editor, string streamingAssets = "")
    {
        // Taken as given, with no slash added; the default argument leaves it empty.
        Release = streamingAssets;
        EditorGameResources = "Assets/Resources/";
        ReleaseGameResources = "assets/resources/";
        StremingAssets = "Assets/StreamingAssets/";
        // Must be set before Prefabs and Bundle, which copy its value at that moment. In the
        // editor Fx then becomes Assets/Resources/Prefabs/fx/, otherwise
        // assets/resources/Prefabs/fx/.
        Assets = editor ? EditorGameResources : ReleaseGameResources;
        UI = "Ui/";
        Prefabs = Assets + "Prefabs/";
        Fx = Prefabs + "fx/";
        // Set before Xml and PathData, which extend it: outside the editor Xml ends as
        // assets/resources/bundle/xmls/.
        Bundle = Assets + "bundle/";
        Xml = Bundle + "xmls/";
        PathData = Bundle + "pathdata/";
    }

    public static string GetUiResUrl(string packageName, string resName) => "ui://" + packageName + "/" + resName;

    public static string GetUiExternalUrl(string basePath, string resName) => basePath + "#" + resName;
}

/// <summary>The names of the UI packages.</summary>
public static class UIPackageName
{
    public const string PRELOAD = "Preload";
    public const string COMMON = "Common";
    public const string ONE_LINE = "OneLine";
    public const string COLOR_FILL = "ColorFill";
    public const string SUDOKU = "Sudoku";
    public const string PLUMBER = "Plumber";
    public const string MAZE_DASH = "MazeDash";
    public const string TANGRAM = "Tangram";
    public const string FLOW = "Flow";
    public const string BLOCK = "Block";
    public const string SUPERSHARE = "SuperShare";
    public const string ESCAPE = "Escape";
    public const string FILL_ONE_LINE = "FillOneLine";
    public const string LOBBY = "Lobby";
    public const string MISSION = "Mission";
    public const string BRAIN = "Brain";
    public const string WEAVE_LINE = "WeaveLine";
    public const string ONE_LINE_CURVE = "OneLineCurve";
    public const string IGNIS = "Ignis";
    public const string MAZE_MORE = "MazeMore";
    public const string GEAR = "Gear";
    public const string MOONIE = "Moonie";
    public const string SHIKAKU = "Shikaku";
    public const string FOLDING_BLOCKS = "FoldingBlocks";
    public const string TRIANGLE_BLOCK = "TriangleBlock";
}

/// <summary>Sorting-layer names shared by the views.</summary>
public static class SortingLayer
{
    public const string DEF = "Default";
    public const string MAP = "Map";
    public const string SPRITE = "Sprite";
    public const string UI = "UI";
}

public static class LayerDefine
{
    /// <summary>The layer of UI objects.</summary>
    public const int UI = 5;
}
