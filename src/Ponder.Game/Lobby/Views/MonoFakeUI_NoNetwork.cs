/*
 * Blocks the lobby with a retry button while there is no network. A tap asks the SDK for the
 * network type: with none it shows a toast and the popup stays, otherwise the popup closes, after
 * finishing a loading screen if one is up.
 */
using Abroad_Common;
using Kestro;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Lobby.FakeUI;

namespace Ponder.Game.Lobby.Views;

/// <summary>The no-network popup: its retry goes on once the network is back.</summary>
public sealed class MonoFakeUI_NoNetwork : AbsFakeUIBase
{
    public const string TEMPLATE = "FakeUI_NoNetwork";
    public const string NO_NETWORK = "No Network";
    const string LOADING_BAR = "fake_loading_slider";

    public static MonoFakeUI_NoNetwork Instance => FakeUIViews.Single<MonoFakeUI_NoNetwork>(TEMPLATE);

    public Button button_check_net = null!;
    bool _registered;

    /// <summary>Shows the short message; the services' toast shows it.</summary>
    public static Action<string> ShowToast = text => MyAdsManager.Instance.ShowFloatText(text);

    public override void GetElement() => button_check_net = GetElement<Button>("button_check_net");

    public override void DrawView() { }

    public override void RegisterEvent()
    {
        // Keeps a repeated call from adding a second handler, which would run the retry twice per
        // tap.
        if (_registered) return;
        _registered = true;
        button_check_net.OnClick.Add(_ => OnRetry());
    }

    void OnRetry()
    {
        if (KestroSdk.Instance.GetNetworkType() == NetworkType.NO)
        {
            ShowToast(NO_NETWORK);
            return;
        }
        // FinishLoading is called only when a loading bar is active somewhere on the stage;
        // elsewhere the retry just closes the popup.
        if (Stage.Current.Root.Descendants().Any(n => n.Name == LOADING_BAR && n.ActiveInHierarchy)) MyAdsManager.Instance.FinishLoading();
        Close(true);
    }

    public override void OnShow() => SetBlock(false);

    public override void OnHide() { }

    public override bool IsNeedToBanUIClick() => true;
}
