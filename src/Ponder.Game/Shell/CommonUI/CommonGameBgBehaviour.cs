using Ponder.Engine.Drawing;
using Ponder.Engine.Resources;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Helpers;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Progress.Char;

namespace Ponder.Game.Shell.CommonUI;

/// <summary>
/// The game scenes' background: a unit square behind the board, stretched over the camera's whole view, showing
/// the picture of the player's theme. Themes without a picture of their own show the normal one.
/// </summary>
public sealed class CommonGameBgBehaviour : Behaviour
{
    public static readonly IReadOnlyDictionary<GameTheme, string> DIC_GAME_BG_MAT = new Dictionary<GameTheme, string>
    {
        [GameTheme.NORMAL] = "Materials/Common/CommonGameBgMat",
        [GameTheme.NIGHT] = "Materials/Common/CommonGameBgMat_NIGHT",
    };

    CharModel? _modelChar;
    Dictionary<GameTheme, Picture>? _dicGameBgMat;
    Image? _meshRender;

    /// <summary>How many pictures were loaded (each theme's at most once).</summary>
    public int loadCount { get; private set; }

    /// <summary>
    /// A play window's background: a copy of the common template (a bare unit square when there is none), carrying
    /// this behaviour.
    /// </summary>
    public static Node Place(Template? prefab)
    {
        Node bg = (Node?)prefab?.Instantiate() ?? UnitSquare();
        bg.Touchable = false;
        bg.AddBehaviour<CommonGameBgBehaviour>();
        return bg;
    }

    static Image UnitSquare()
    {
        var quad = new Image("gameBg");
        quad.SetSize(1, 1);
        quad.SetPivot(0.5f, 0.5f, true);
        return quad;
    }

    protected override void Awake()
    {
        _modelChar = CharModel.inst;
        _dicGameBgMat = [];
        // The renderer is the object itself, or the picture that its template holds.
        _meshRender = Node == null ? null : FirstImage(Node);
    }

    static Image? FirstImage(Node node)
    {
        if (node is Image image) return image;
        foreach (var child in node.Children)
            if (FirstImage(child) is { } found) return found;
        return null;
    }

    protected override void Start()
    {
        if (Node != null)
        {
            // Without a camera the layer is seen one unit to one pixel, its origin at the top left.
            var camera = CameraManager.inst?.mainCamera ?? Camera.Main;
            float size = camera?.OrthographicSize ?? Stage.ScreenHeight / 2;
            var centre = camera?.Node?.Position ?? new System.Numerics.Vector2(Stage.ScreenWidth / 2, Stage.ScreenHeight / 2);
            Node.SetPosition(centre.X, centre.Y);
            Node.SetScale(Camera.Aspect * 2 * size, 2 * size);
        }
        RefreshGameTheme();
    }

    public void RefreshGameTheme()
    {
        if (_modelChar == null || _dicGameBgMat == null) return;
        var theme = DIC_GAME_BG_MAT.ContainsKey(_modelChar.gameTheme) ? _modelChar.gameTheme : GameTheme.NORMAL;
        if (_dicGameBgMat.TryGetValue(theme, out var loaded))
        {
            ChangeGameBgMat(loaded);
            return;
        }
        AssetManager.LoadResource<Picture>(DIC_GAME_BG_MAT[theme], material =>
        {
            if (material == null || _dicGameBgMat == null) return;
            loadCount++;
            _dicGameBgMat[theme] = material;
            ChangeGameBgMat(material);
        }, false);
    }

    public void ChangeGameBgMat(Picture material)
    {
        if (_meshRender != null) _meshRender.Picture = material;
    }

    void OnGameThemeChange(object? param) => RefreshGameTheme();

    protected override void OnEnable() => _modelChar?.AddListener(CharEvent.GAME_THEME_CHANGE, OnGameThemeChange);

    protected override void OnDisable() => _modelChar?.RemoveListener(CharEvent.GAME_THEME_CHANGE, OnGameThemeChange);

    protected override void OnDestroy()
    {
        _dicGameBgMat = null;
        _meshRender = null;
    }
}
