using Ponder.Engine.Logging;
using Ponder.Engine.Resources;
using Ponder.Engine.Scene;

namespace Kestro;

/// <summary>The native layer's own toast, made on first use from its template.</summary>
public static class SdkToast
{
    public const string TemplatePath = "UI/Common/SDKToast";

    static KestroSdkToast? _instance;

    public static KestroSdkToast GetInstance()
    {
        if (_instance is { IsDestroyed: false }) return _instance;
        var template = Template.Load(TemplatePath);
        if (template == null) Log.Error($"The toast template {TemplatePath} is missing");
        _instance = ToastObject.Make(template, "SDKToast");
        return _instance;
    }

    public static int Toast(string text, bool blocksRaycasts, float duration) => GetInstance().ShowToast(text, blocksRaycasts, duration);

    public static KestroSdkToast GetToast() => GetInstance();
}

/// <summary>The game's toast, from its own template; without it the native layer's toast stands in.</summary>
public static class CustomToast
{
    public const string TemplatePath = "UI/Common/CustomToast";

    static KestroSdkToast? _instance;

    public static KestroSdkToast GetInstance()
    {
        if (_instance is { IsDestroyed: false }) return _instance;
        var template = Template.Load(TemplatePath);
        if (template == null)
        {
            _instance = SdkToast.GetToast();
            _instance.ShowToast("please import toast.package", false, 1);
            return _instance;
        }
        _instance = ToastObject.Make(template, "CustomToast");
        return _instance;
    }

    public static int Toast(string text, bool blocksRaycasts, float duration) => GetInstance().ShowToast(text, blocksRaycasts, duration);

    public static KestroSdkToast GetToast() => GetInstance();
}

static class ToastObject
{
    /// <summary>
    /// A toast in front of everything, outside every scene so that scene loads keep it. A missing template gives a
    /// bare toast that still counts and times.
    /// </summary>
    public static KestroSdkToast Make(Template? template, string name)
    {
        Node node = template != null ? template.Instantiate() : new Node(name);
        node.Name = name;
        Stage.Current.UI.AddChild(node);
        var toast = node.AddBehaviour<KestroSdkToast>();
        toast.Initialize();
        return toast;
    }
}
