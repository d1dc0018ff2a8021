using System.Collections;
using System.Text.Json;
using Ponder.Engine.Logging;
using Ponder.Engine.Resources;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Json;

namespace Ponder.Game.Framework.Loading;

/// <summary>Loads one resource by path, at once or over frames.</summary>
public static class AssetManager
{
    static readonly JsonSerializerOptions SettingJson = GameJson.Settings;

    public static void LoadResource<T>(string url, Action<T?> callback, bool isAysnc) where T : class =>
        LoadResource<T>(url, (r, _) => callback(r), isAysnc);

    public static void LoadResource<T>(string url, Action<T?, string> callback, bool isAysnc) where T : class
    {
        if (!isAysnc)
        {
            var res = Load<T>(url);
            if (res == null) Log.Warning("Failed to load resource   " + url);
            callback(res, url);
            return;
        }
        if (Core.inst != null) Core.inst.StartRoutine(LoadAsyncResource(url, callback));
        else Ponder.Engine.Scene.Routines.Start(LoadAsyncResource(url, callback));
    }

    /// <summary>The routine of an asynchronous load: it answers in a later frame.</summary>
    public static IEnumerator LoadAsyncResource<T>(string url, Action<T?, string> callback) where T : class
    {
        yield return null;
        var res = Load<T>(url);
        if (res == null) Log.Warning("Failed to load resource   " + url);
        callback(res, url);
    }

    public static IEnumerator LoadAsyncResource<T>(string url, Action<T?> callback) where T : class =>
        LoadAsyncResource<T>(url, (r, _) => callback(r));

    /// <summary>
    /// A resource of any kind the store knows (text, pictures, sounds, templates); any other class is a setting
    /// object read from its JSON file.
    /// </summary>
    public static T? Load<T>(string url) where T : class
    {
        if (ResourceStore.HasLoader<T>()) return ResourceStore.Load<T>(url);
        var text = ResourceStore.LoadText(url);
        if (text == null) return null;
        try
        {
            return SettingJson.Read<T>(text);
        }
        catch (JsonException e)
        {
            Log.Error($"{url} cannot be read: {e.Message}");
            return null;
        }
    }
}
