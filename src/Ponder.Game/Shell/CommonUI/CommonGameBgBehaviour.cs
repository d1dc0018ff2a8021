using Ponder.Engine.Drawing;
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

    /// <summary>A background for a world layer: a unit square at the camera's centre, carrying this behaviour.</summary>
    public static Image Create(Camera? camera)
    {
        var quad = new Image("gameBg") { Touchable = false };
        quad.SetSize(1, 1);
        quad.SetPivot(0.5f, 0.5f, true);
        var centre = camera?.Node?.Position ?? new System.Numerics.Vector2(Stage.ScreenWidth / 2, Stage.ScreenHeight / 2);
        quad.SetPosition(centre.X, centre.Y);
        quad.AddBehaviour<CommonGameBgBehaviour>();
        return quad;
    }

    protected override void Awake()
    {
        _modelChar = CharModel.inst;
        _dicGameBgMat = [];
        _meshRender = Node as Image;
    }

    protected override void Start()
    {
        if ((CameraManager.inst?.mainCamera ?? Camera.Main) is { } camera && Node != null)
        {
            float size = camera.OrthographicSize;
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
