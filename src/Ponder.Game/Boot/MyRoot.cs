/*
 * Runs the start scene, either straight on to the next scene or through a timed advice splash.
 * Each splash step starts the next when it ends: FadeIn, OnInComplete, CounselWait, OutAnim, then
 * JumpToLogoScene, about 2.5 + 1.5 + 0.6 = 4.6 seconds in all. Both paths finish in
 * JumpToLogoScene, which clears the nodes, logs in and loads the scene.
 */
using Ponder.Engine.Animation;
using Ponder.Engine.Drawing;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Abroad_Common;
using Kestro;
using Ponder.Game.Services;
using ThirdSdk;
using SkiaSharp;

namespace Ponder.Game.Boot;

/// <summary>The first scene: creates the SDK bridge, shows the health-advice splash when asked, then loads "Preload".</summary>
public sealed class MyRoot : Behaviour
{
    public const float in_time = 2.5f;
    public const float wait_time = 1.5f;
    public const float out_time = 0.6f;
    const string ADVICE_PICTURE = "art/splash/advice";
    const float ADVICE_SHARE = 0.8f;

    Shape? image_white_background;
    Image? image_consel;
    Node? noNetwork;

    protected override void Awake()
    {
        noNetwork = new Node("noNetwork") { Visible = false };
        Stage.Current.UI.AddChild(noNetwork);
        KestroSdk.Instance.Build();
        // GameScenes places the ads manager ahead of this behaviour with isTestMode false, so
        // there the SDK's answer, asked after Build, decides.
        if (MyAdsManager.Instance.isTestMode || KestroSdk.Instance.HasGameCounsel()) ShowCounsel();
        else JumpToLogoScene();
    }

    /// <summary>The advice over a white screen; its picture is read only when it is shown.</summary>
    void ShowCounsel()
    {
        image_white_background = new Shape("image_white_background");
        image_white_background.SetSize(Stage.ScreenWidth, Stage.ScreenHeight);
        image_white_background.DrawRect(0, ColorRef.None, SKColors.White);
        image_white_background.Alpha = 0;
        image_consel = new Image { Name = "image_consel", Picture = Picture.Get(ADVICE_PICTURE), Alpha = 0 };
        float width = Stage.ScreenWidth * ADVICE_SHARE;
        // A missing picture or one of zero width counts as square. On a screen 1000 wide the
        // picture is 800 wide, with 100 left on either side.
        float aspect = image_consel.Picture is { } p && p.Width > 0 ? p.Height / p.Width : 1;
        image_consel.SetSize(width, width * aspect);
        image_consel.SetPosition((Stage.ScreenWidth - width) / 2, (Stage.ScreenHeight - width * aspect) / 2);
        var ui = Stage.Current.UI;
        // The background goes in first so that the picture lies over it.
        ui.AddChild(image_white_background);
        ui.AddChild(image_consel);
        FadeIn();
    }

    void FadeIn()
    {
        Tween.To(0, 1, in_time, SetAlpha).SetTarget(this).OnComplete(OnInComplete);
    }

    void OnInComplete() => StartRoutine(CounselWait());

    System.Collections.IEnumerator CounselWait()
    {
        yield return new WaitForSecondsRealtime(wait_time);
        OutAnim();
    }

    void OutAnim() => Tween.To(1, 0, out_time, SetAlpha).SetTarget(this).OnComplete(JumpToLogoScene);

    void SetAlpha(float a)
    {
        if (image_white_background != null) image_white_background.Alpha = a;
        if (image_consel != null) image_consel.Alpha = a;
    }

    void JumpToLogoScene()
    {
        // The splash nodes are null when the advice was skipped, hence the conditional calls.
        image_white_background?.Dispose();
        image_consel?.Dispose();
        noNetwork?.Dispose();
        KestroSdk.Instance.Login(null, null);
        SceneManager.LoadScene(1);
    }
}
