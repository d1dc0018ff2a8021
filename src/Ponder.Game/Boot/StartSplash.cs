using System.Collections;
using Ponder.Engine.Drawing;
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Progress.Char;
using UI.Preload;

namespace Ponder.Game.Boot;

/// <summary>
/// The first frame: the preload screen's own picture, made from its one layout and the texts, with nothing else
/// of the process set up. The first scene loads once the frame is drawn, and the preload window then shows the
/// same picture, so the player sees the start screen as early as the window can show anything.
/// </summary>
public static class StartSplash
{
    /// <summary>The pictures of the preload screen's layout, which a program may read early on a worker thread.</summary>
    public static readonly string[] Pictures = ["art/icons/bulb"];

    /// <summary>The texts, the layout and the colours of the picture; each is read once.</summary>
    internal static void Prepare()
    {
        InitPreload.LoadTexts();
        // The first frame is already in the player's theme: a night player sees no bright flash.
        if (Palette.Load(CharModel.ReadTheme().ToString()) is { } palette) Palette.Current = palette;
        UITool.LoadUIPackage(UIPackageName.PRELOAD, false);
        UIPackage.GetByName(UIPackageName.PRELOAD)?.GetLayout(UIPreloadFrame.ITEM);
        _ = Palette.Current;
    }

    internal static void ShowThenLoad(int firstScene)
    {
        Prepare();
        var picture = UIPackage.CreateObject(UIPackageName.PRELOAD, UIPreloadFrame.ITEM);
        if (picture != null)
        {
            picture.SetSize(Stage.ScreenWidth, Stage.ScreenHeight);
            Stage.Current.UI.AddChild(picture);
        }
        Routines.Start(LoadOnceDrawn(picture, firstScene));
    }

    static IEnumerator LoadOnceDrawn(Node? picture, int firstScene)
    {
        yield return new WaitForEndOfFrame();
        // The preload window takes its place before the next frame is drawn.
        picture?.Dispose();
        SceneManager.LoadScene(firstScene);
    }
}
