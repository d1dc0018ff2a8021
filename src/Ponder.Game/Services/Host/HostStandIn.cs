using System.Collections;
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;

namespace Ponder.Game.Services.Host;

/// <summary>
/// The desktop's own host application: it answers the game's calls in-process, on the main thread between
/// frames, once per call and never inside the call. There are no adverts, so a video simply pays out; the
/// network is always there, because the game is fully playable offline; analytics, banners and the rest are
/// accepted and go nowhere. It opens no socket and stores nothing.
/// </summary>
/// <remarks>Tests set its answers and read the calls it got.</remarks>
public sealed class HostStandIn : IHostApplication
{
    /// <summary>The object that receives the host's messages.</summary>
    public const string CallbackObject = "KESTRO_SDK_CALLBACK";

    /// <summary>The file in the data folder whose text is the remote configuration.</summary>
    public const string RemoteConfigFile = "remote-config.json";

    /// <summary>The calls kept for reading: the latest ones, so that hours of play do not pile them up.</summary>
    public const int KeptCalls = 1000;

    readonly List<HostCall> _calls = [];
    readonly string? _dataFolder;

    public HostStandIn(string? dataFolder) => _dataFolder = dataFolder;

    /// <summary>The last <see cref="KeptCalls"/> calls, oldest first.</summary>
    public IReadOnlyList<HostCall> Calls => _calls;

    public bool VideoReady { get; set; } = true;

    /// <summary>What a shown video answers: "1" when it paid out.</summary>
    public string VideoResult { get; set; } = "1";

    public bool IntersReady { get; set; }

    /// <summary>What a shown interstitial answers: "0" when it closed.</summary>
    public string IntersResult { get; set; } = "0";

    /// <summary>The network type's text, as a device would name it.</summary>
    public string NetworkType { get; set; } = "WIFI";

    public string CountryIso { get; set; } = "";

    public bool SupportsExit { get; set; }

    /// <summary>The remote configuration's text; null reads <see cref="RemoteConfigFile"/> from the data folder.</summary>
    public string? RemoteConfig { get; set; }

    /// <summary>Seconds of real time before the remote configuration is answered; 0 answers between the next frames.</summary>
    public double RemoteConfigDelay { get; set; }

    /// <summary>The latest calls made to one method, among the last <see cref="KeptCalls"/>.</summary>
    public IEnumerable<HostCall> CallsTo(string method) => _calls.Where(c => c.Method == method);

    public void ClearCalls() => _calls.Clear();

    public void Call(string method, params object?[] args)
    {
        Keep(new HostCall(method, args));
        switch (method)
        {
            case "showVideo":
                Answer("KESTRO_VideoCallBack", VideoResult);
                break;
            case "ShowInters":
                Answer("KESTRO_IntersCallBack", IntersResult);
                break;
            case "reqRemoteConfig":
                Answer("KAAndroidReqRemoteConfigCallback", ReadRemoteConfig(), RemoteConfigDelay);
                break;
        }
    }

    public R? CallReturn<R>(string method, params object?[] args)
    {
        Keep(new HostCall(method, args));
        object? answer = method switch
        {
            "getVideoFlag" => VideoReady,
            "getIntersFlag" => IntersReady,
            "getNetworkType" => NetworkType,
            "getNewWorkCountryIso" => CountryIso,
            "isSupportExit" => SupportsExit,
            _ => null,
        };
        return answer is R r ? r : default;
    }

    void Keep(HostCall call)
    {
        if (_calls.Count == KeptCalls) _calls.RemoveAt(0);
        _calls.Add(call);
    }

    string ReadRemoteConfig()
    {
        if (RemoteConfig != null) return RemoteConfig;
        if (_dataFolder == null) return "";
        var path = Path.Combine(_dataFolder, RemoteConfigFile);
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : "";
        }
        catch (IOException e)
        {
            Log.Warning($"The remote configuration could not be read: {e.Message}");
            return "";
        }
        catch (UnauthorizedAccessException e)
        {
            Log.Warning($"The remote configuration could not be read: {e.Message}");
            return "";
        }
    }

    static void Answer(string message, string arg, double delaySeconds = 0)
    {
        if (delaySeconds <= 0)
        {
            MainThread.Enqueue(() => HostMessages.Send(CallbackObject, message, arg));
            return;
        }
        Routines.Start(AnswerLater(message, arg, delaySeconds));
    }

    static IEnumerator AnswerLater(string message, string arg, double delaySeconds)
    {
        yield return new WaitForSecondsRealtime((float)delaySeconds);
        HostMessages.Send(CallbackObject, message, arg);
    }
}
