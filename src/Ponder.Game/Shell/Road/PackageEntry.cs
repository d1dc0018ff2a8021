using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Windows;

namespace Ponder.Game.Shell.Road;

/// <summary>
/// The first steps of a game's entry, as every game takes them: its UI packages, counted as they load; then the
/// selected level (see <see cref="LevelText"/>); at last the play window and the entry's announcement.
/// </summary>
public abstract class PackageEntry
{
    protected List<string>? _lstResource;
    protected int _loadedCount;

    /// <summary>The packages the game needs, "Common" first where it needs that.</summary>
    protected abstract string[] Packages { get; }

    /// <summary>Every package is loaded; the game goes on to its level.</summary>
    protected abstract void OnPackagesLoaded();

    public void LoadUI()
    {
        _lstResource = [.. Packages];
        _loadedCount = 0;
        foreach (var name in _lstResource.ToList()) UITool.LoadUIPackage(name, OnUILoaded, true, "");
    }

    public void OnUILoaded()
    {
        if (_lstResource == null) return;
        if (++_loadedCount == _lstResource.Count) OnPackagesLoaded();
    }

    protected void DropPackageList()
    {
        _lstResource?.Clear();
        _lstResource = null;
    }

    /// <summary>Everything is loaded: the package list goes, the play window opens (see <see cref="PlayWindows"/>) and the entry is announced.</summary>
    protected void OpenPlayWindow(WindowId window, params object?[] values)
    {
        DropPackageList();
        PlayWindows.Open(window, values);
        Message.Send(MsgType.ENTER_GAME);
    }
}
