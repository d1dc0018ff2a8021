using Ponder.Game.Framework.Helpers;
using Ponder.Game.Services;

namespace UI.Lobby;

/// <summary>The title bar of the framework's difficulty and stage screens: a title and a back button.</summary>
public partial class UILobbyTitleCom
{
    public DelegateDef.calleeVoid? calleeBack;

    protected override void OnBound()
    {
        btnBack.OnClick.Add(_ => calleeBack?.Invoke());
        AddedToStage += FitBangs;
    }

    void FitBangs(Ponder.Engine.Scene.Node _)
    {
        AddedToStage -= FitBangs;
        imgBangs.Height = PlatformTool.hasBangs ? PlatformTool.BANGS_HEIGHT : 0;
    }

    /// <summary>Sets the title; the state is not used.</summary>
    public void InitTitle(string name, int state) => lblTitle.Text = name;
}
