using Ponder.Game.Shell.Catalogue;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Windows;
using UI.Brain;

namespace Ponder.Game.Progress.Brain;

/// <summary>
/// The short effect of a brain value just added. It does not close itself: it lies under the finish window
/// until the road out closes every window.
/// </summary>
public sealed class BrainAddEffectWindow : WindowExtend
{
    readonly BrainType _type;

    public BrainAddEffectWindow(BrainType type)
    {
        _type = type;
        useModal = true;
        modalAlpha = 0;
        fitType = FitScreen.FullScreen;
    }

    public UIBrainAddEffect? effect { get; private set; }

    protected override void OnInit()
    {
        base.OnInit();
        if (ContentPane is not UIBrainAddEffectFrame frame) return;
        UIBrainAddEffect? made = _type switch
        {
            BrainType.LOGIC => UILogicAddEffect.CreateInstance(),
            BrainType.DIGITAL => UIDigitalAddEffect.CreateInstance(),
            BrainType.CREATIVE => UICreativeAddEffect.CreateInstance(),
            BrainType.ANALYSIS => UIAnalysisAddEffect.CreateInstance(),
            BrainType.IMAGINATION => UIImaginationEffect.CreateInstance(),
            _ => null,
        };
        if (made == null) return;
        made.SetSize(frame.Width, frame.Height);
        frame.AddContent(made);
        frame.AddRelation(made, Relation.Size);
        if (made.txtBrainAdd is IHasText t) t.Text = "+" + BrainDefine.ONCE_ADD_BRAIN;
        made.t0.Play();
        effect = made;
    }
}
