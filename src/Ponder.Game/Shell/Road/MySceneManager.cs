using System.Collections;
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Helpers;

namespace Abroad_Common;

/// <summary>
/// Scene loading with an interstitial: at once, or in the background with its progress reported and the switch
/// held back until the caller agrees. The game's own road loads its scenes through the shell instead.
/// </summary>
public sealed class MySceneManager : SingletonDontDestroy<MySceneManager>
{
    /// <summary>The load stands here until activation is allowed.</summary>
    const float READY_PROGRESS = 0.899f;

    SceneLoad? asyncOperation;
    Action? onFinish;
    Func<bool>? checkAllowFinish;
    Action<float>? progressAction;

    /// <summary>Loads the scene at once, or after an interstitial when one is wanted.</summary>
    public void LoadScene(string sceneName, bool isNeedInters)
    {
        if (!isNeedInters)
        {
            SceneManager.LoadScene(sceneName);
            return;
        }
        MyAdsManager.Instance.WatchInters("", () => SceneManager.LoadScene(sceneName));
    }

    public void LoadSceneAsync(int sceneIndex, Func<bool>? checkFunc, Action? onFinish, Action<float>? progressAction)
    {
        var name = SceneManager.NameOf(sceneIndex);
        if (name == null)
        {
            Log.Error("@MySceneManager no scene with build index " + sceneIndex);
            return;
        }
        LoadSceneAsync(name, checkFunc, onFinish, progressAction);
    }

    /// <summary>Starts loading in the background, then asks for an interstitial without waiting for it.</summary>
    public void LoadSceneAsync(string sceneName, Func<bool>? checkFunc, Action? onFinish, Action<float>? progressAction)
    {
        asyncOperation = SceneManager.LoadSceneAsync(sceneName);
        RealLoadAsync(checkFunc, onFinish, progressAction);
        MyAdsManager.Instance.WatchInters("", null);
    }

    void RealLoadAsync(Func<bool>? checkFunc, Action? onFinish, Action<float>? progressAction)
    {
        if (asyncOperation == null) return;
        asyncOperation.AllowSceneActivation = false;
        this.onFinish = onFinish;
        checkAllowFinish = checkFunc ?? (() => true);
        this.progressAction = progressAction;
        progressAction?.Invoke(0);
        StartRoutine(Loading(asyncOperation));
    }

    /// <summary>Every frame: the progress while loading; once ready, full progress and, when allowed, the switch.</summary>
    IEnumerator Loading(SceneLoad load)
    {
        while (!load.AllowSceneActivation)
        {
            if (load.Progress < READY_PROGRESS) progressAction?.Invoke(load.Progress);
            else
            {
                progressAction?.Invoke(1);
                if (checkAllowFinish?.Invoke() ?? true)
                {
                    load.AllowSceneActivation = true;
                    onFinish?.Invoke();
                }
            }
            yield return null;
        }
    }
}
