using Ponder.Engine.Layouts;
using Ponder.Engine.Logging;

namespace Ponder.Game.Framework.Loading;

/// <summary>Loads and unloads UI packages by name, once each, calling back everyone who waited.</summary>
public static class UITool
{
    public const string UI_DIR = "UI/";

    static readonly Dictionary<string, bool> _dicLoadedPackage = [];
    static readonly Dictionary<string, List<Action?>> _dicLoadingCallBack = [];
    static readonly Dictionary<string, List<Action>> _dicFailingCallBack = [];

    public static bool IsLoaded(string packageName) => _dicLoadedPackage.ContainsKey(packageName);

    public static IReadOnlyCollection<string> LoadedPackages => _dicLoadedPackage.Keys;

    public static void LoadUIPackage(string packageName, bool needDisposeWhenRestart) =>
        LoadUIPackage(packageName, null, needDisposeWhenRestart, "");

    public static void LoadUIPackage(string packageName, Action? onComplete, bool needDisposeWhenRestart, string dirOffset) =>
        LoadUIPackage(packageName, onComplete, needDisposeWhenRestart, dirOffset, null);

    /// <summary>As above; onFailed is told when the package cannot be added, as is every request waiting for it.</summary>
    public static void LoadUIPackage(string packageName, Action? onComplete, bool needDisposeWhenRestart, string dirOffset, Action? onFailed)
    {
        if (_dicLoadedPackage.ContainsKey(packageName))
        {
            // A package removed below this table (all packages dropped at once) is loaded again.
            if (UIPackage.GetByName(packageName) is null) _dicLoadedPackage.Remove(packageName);
            else
            {
                onComplete?.Invoke();
                return;
            }
        }
        if (_dicLoadingCallBack.TryGetValue(packageName, out var waiting))
        {
            if (!waiting.Contains(onComplete)) waiting.Add(onComplete);
            if (onFailed != null) _dicFailingCallBack[packageName].Add(onFailed);
            return;
        }
        waiting = [onComplete];
        List<Action> failing = onFailed == null ? [] : [onFailed];
        _dicLoadingCallBack[packageName] = waiting;
        _dicFailingCallBack[packageName] = failing;
        var pkg = UIPackage.AddPackage(UI_DIR + dirOffset + packageName);
        _dicLoadingCallBack.Remove(packageName);
        _dicFailingCallBack.Remove(packageName);
        if (pkg == null)
        {
            // Reported, and the waiting list is dropped so that a later request tries again.
            Log.Error($"UI package {packageName} cannot be added; {waiting.Count} waiting request(s) dropped");
            foreach (var callback in failing) callback();
            return;
        }
        _dicLoadedPackage[packageName] = needDisposeWhenRestart;
        foreach (var callback in waiting) callback?.Invoke();
    }

    public static void RemovePackage(string packageName)
    {
        if (!_dicLoadedPackage.Remove(packageName)) return;
        UIPackage.RemovePackage(packageName);
    }

    /// <summary>Removes the packages loaded to be disposed at a restart; the others stay.</summary>
    public static void RemoveAllPackage()
    {
        foreach (var name in _dicLoadedPackage.Where(p => p.Value).Select(p => p.Key).ToList()) RemovePackage(name);
    }
}
