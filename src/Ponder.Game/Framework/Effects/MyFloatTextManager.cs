using Ponder.Engine.Resources;
using Ponder.Engine.Scene;
using Ponder.Engine.Text;
using Ponder.Game.Framework.Helpers;

namespace Ponder.Game.Framework.Effects;

/// <summary>
/// Shows toasts: short messages in the middle of the screen over everything, several at once when needed.
/// Finished toasts wait for reuse, at most five.
/// </summary>
public sealed class MyFloatTextManager : Singleton<MyFloatTextManager>
{
    public const string TEMPLATE_PATH = "Prefabs/UI/FloatText";
    const int MaxKept = 5;

    /// <summary>The toast that copies are made from (the scene's, or one made from the template).</summary>
    public VelFloatText? floatText;

    public Stack<VelFloatText> floatTextStack = new();

    protected override void Awake()
    {
        if (floatText == null) PlaceOnScreen();
        floatText?.Node.SetActive(false);
    }

    void PlaceOnScreen()
    {
        if (Node.Stage is not { } stage) return;
        stage.UI.AddChild(Node);
        Node.SetPosition(Stage.ScreenWidth / 2, Stage.ScreenHeight / 2);
        Node.SortingOrder = 1000;
        Node.Touchable = false;
        floatText = MakeToast(Node);
    }

    static VelFloatText? MakeToast(Node parent)
    {
        var template = ResourceStore.LoadOrWarn<Template>(TEMPLATE_PATH);
        if (template == null) return null;
        var toast = parent.AddChild(template.Instantiate());
        return toast.AddBehaviour(new VelFloatText
        {
            image_left = toast.GetChild("image_left")!,
            image_right = toast.GetChild("image_right")!,
            floatText = (Label)toast.GetChild("floatText")!,
        });
    }

    public void ShowFloatText(string content)
    {
        PlaceOnTop();
        var toast = floatTextStack.Count > 0 ? floatTextStack.Pop() : Copy();
        toast?.Init(content);
    }

    /// <summary>Over everything: the windows, or the lobby's views while those are raised above the windows.</summary>
    void PlaceOnTop()
    {
        if (Node.Stage is not { } stage)
        {
            Node.Parent?.SetChildIndex(Node, Node.Parent.ChildCount - 1);
            return;
        }
        var layer = stage.IsCanvasRaised ? stage.Canvas : stage.UI;
        layer.AddChild(Node);
    }

    VelFloatText? Copy()
    {
        if (floatText == null) return null;
        return MakeToast(floatText.Node.Parent ?? Node);
    }

    public void OnFloatTextDestroy(VelFloatText toast)
    {
        floatTextStack.Push(toast);
        bool destroyed = false;
        while (floatTextStack.Count > MaxKept)
        {
            floatTextStack.Pop().DestroyNode();
            destroyed = true;
        }
        if (destroyed) floatTextStack.TrimExcess();
    }
}
