/*
 * Fills a list with one row per brain type, in the order of BrainModel.arrBrainType. Init installs
 * the renderer, draws the list and subscribes to value changes; each change draws the list again,
 * and Dispose ends the subscription.
 */
using System.Globalization;
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Progress.Brain;
using Ponder.Game.Framework.Themes;

namespace UI.Brain;

/// <summary>The list of the five values with their ranking percentage.</summary>
public sealed class UIBrainAttribute : GComponentExtend
{
    public static readonly string URL = BrainPackage.Url("BrainAttribute");
    public Controller ctrlTheme = null!;
    public ListView lstBrainAttribute = null!;

    public static UIBrainAttribute? CreateInstance() => BrainPackage.Create<UIBrainAttribute>("BrainAttribute");

    public void Init()
    {
        // Set before Refresh, because assigning NumItems is what has the list call the renderer.
        lstBrainAttribute.ItemRenderer = RenderItem;
        Refresh();
        BrainModel.inst.AddListener(BrainEvent.BRAIN_VALUE_UPDATE, OnBrainValueUpdate);
    }

    void OnBrainValueUpdate(object? param) => Refresh();

    /// <summary>
    /// The assignment matters even when the number is unchanged: it makes the list render its rows
    /// again.
    /// </summary>
    void Refresh() => lstBrainAttribute.NumItems = BrainModel.inst.arrBrainType.Length;

    void RenderItem(int index, Node item)
    {
        if (item is not UIBrainAttributeRender row) return;
        var type = BrainModel.inst.arrBrainType[index];
        int value = BrainModel.inst.GetBrainValue(type);
        row.imgBg.Visible = index % 2 == 0;
        SetText(row.txtBrainType, BrainModel.GetBrainTypeDesc(type));
        SetText(row.txtBrainValue, value.ToString(CultureInfo.InvariantCulture));
        // Depends on the value and not on the type, so two types with equal values show the same
        // text.
        SetText(row.txtBrainTop, BrainModel.GetBrainTopText(value));
    }

    static void SetText(Node node, string text)
    {
        if (node is IHasText t) t.Text = text;
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        BrainModel.inst.RemoveListener(BrainEvent.BRAIN_VALUE_UPDATE, OnBrainValueUpdate);
        base.Dispose();
    }
}
