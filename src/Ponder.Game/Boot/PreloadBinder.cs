/*
 * Lets the UI package build typed objects for its items: BindAll registers a factory per item URL,
 * and CreateObject then returns the matching class.
 */
using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Themes;

namespace UI.Preload;

/// <summary>The preload screen's content: its background loader.</summary>
public sealed class UIPreloadFrame : GComponentExtend
{
    public const string ITEM = "PreloadFrame";
    public const string URL = "ui://Preload/" + ITEM;

    public Loader imgBG = null!;

    /// <summary>
    /// The cast relies on BindAll having run; without the registered factory the created object is
    /// not a UIPreloadFrame.
    /// </summary>
    public static UIPreloadFrame CreateInstance() => (UIPreloadFrame)UIPackage.CreateObject("Preload", ITEM)!;

    public override void ConstructFromXML()
    {
        base.ConstructFromXML();
        imgBG.Name = "NeedToDelete_imgBG";
    }
}

public static class PreloadBinder
{
    public static void BindAll()
    {
        UIPackage.SetPackageItemExtension(UIPreloadFrame.URL, () => new UIPreloadFrame());
        UIPackage.SetPackageItemExtension(UIModalWaitingFrame.URL, () => new UIModalWaitingFrame());
    }
}
