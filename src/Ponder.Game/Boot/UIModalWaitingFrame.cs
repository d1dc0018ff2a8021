using System.Collections;
using Ponder.Engine.Animation;
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Framework.Themes;

namespace UI.Preload;

/// <summary>
/// The wait layer of a scene load: a soft veil of two halves over everything, taking every tap. A game that shows
/// or the lobby's or the preload's scene taking over takes it down.
/// </summary>
public sealed class UIModalWaitingFrame : GComponentExtend, IModalWaitLayer
{
    public const string ITEM = "ModalWaitingFrame";
    public const string URL = "ui://Preload/" + ITEM;

    public Shape imgTop = null!;
    public Shape imgBottom = null!;
    public Transition tShow = null!;

    /// <summary>The layer, from the package "Preload" (loaded here when it is not yet); null when it cannot be made.</summary>
    public static UIModalWaitingFrame? CreateInstance()
    {
        UITool.LoadUIPackage(UIPackageName.PRELOAD, false);
        return UIPackage.CreateObject(UIPackageName.PRELOAD, ITEM) as UIModalWaitingFrame;
    }

    public void OnAddedToStage()
    {
        imgTop.SetScale(1, 1);
        imgBottom.SetScale(1, 1);
        Message.AddListener(MsgType.GAME_START, OnGameStart);
        SceneManager.SceneLoaded += OnActiveSceneChanged;
    }

    public void OnRemovedFromStage()
    {
        Message.RemoveListener(MsgType.GAME_START, OnGameStart);
        SceneManager.SceneLoaded -= OnActiveSceneChanged;
    }

    static void OnGameStart(object? param) => WindowRoot.CloseModalWait();

    static void OnActiveSceneChanged(string scene)
    {
        if (scene is SceneDef.PRELOAD or SceneDef.LOBBY) WindowRoot.CloseModalWait();
    }

    /// <summary>Waits a frame, then opens the veil; the layer goes when it is open.</summary>
    public IEnumerator PlayStartEffect()
    {
        yield return null;
        tShow.Play(OnPlayComplete);
    }

    void OnPlayComplete()
    {
        if (Parent != null) WindowRoot.CloseModalWait();
    }
}
