using Ponder.Engine.Logging;
using Ponder.Game.Services.Host;

namespace Kestro;

/// <summary>Base of the channels that reach the host application; with <see cref="IsEnable"/> off no call is made.</summary>
public abstract class AndroidSdk
{
    /// <summary>Names the host application's entry point in the log; on a desktop it is the in-process stand-in.</summary>
    public const string ANDROID_JAVE_CLASS_NAME = "Ponder.HostApplication";

    /// <summary>The class of the host's entry point, whose static calls <see cref="CallStatic"/> reaches.</summary>
    public readonly Type? AndroidJavaClass;

    /// <summary>The running host application.</summary>
    public readonly IHostApplication? AndroidJavaObject;
    public readonly bool IsEnable;

    protected AndroidSdk(bool isEnable)
    {
        IsEnable = isEnable;
        if (!isEnable) return;
        AndroidJavaObject = HostApplication.Current;
        AndroidJavaClass = AndroidJavaObject.GetType();
        Log.Info($"{ANDROID_JAVE_CLASS_NAME}: reached {AndroidJavaClass.Name}");
    }

    public void Call(string methodName, params object?[] args)
    {
        if (IsEnable) AndroidJavaObject?.Call(methodName, args);
    }

    public R? CallReturn<R>(string methodName, params object?[] args) =>
        IsEnable && AndroidJavaObject != null ? AndroidJavaObject.CallReturn<R>(methodName, args) : default;

    /// <summary>Static methods of the host's class; the host application answers them the same way.</summary>
    public void CallStatic(string methodName, params object?[] args) => Call(methodName, args);

    public static void DebugLog(string text) => Log.Info("@@##kestrosdk:" + text);
}
