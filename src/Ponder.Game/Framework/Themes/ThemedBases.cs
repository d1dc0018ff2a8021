using Ponder.Engine.Layouts;
using Ponder.Engine.Widgets;

namespace Ponder.Game.Framework.Themes;

// The bases of every binding class, one per kind of component (a binding derives from the kind it binds, so
// each kind needs its own). Each fills the binding's declared parts from its layout, follows the player's
// theme from its construction to its disposal, and then runs the binding's own set-up (OnBound).

/// <summary>What the seven bases share.</summary>
static class ThemedParts
{
    public static GameThemeControllerProxy Bind(Component binding)
    {
        PartBinder.Bind(binding);
        return new GameThemeControllerProxy(binding);
    }

    public static void Release(ref GameThemeControllerProxy? proxy)
    {
        proxy?.Dispose();
        proxy = null;
    }
}

/// <summary>Base of the bindings of a component.</summary>
public class GComponentExtend : Component
{
    protected GameThemeControllerProxy? _gameThemeControllerProxy;

    /// <summary>Makes the package item as its binding class.</summary>
    public static T Create<T>(string package, string item) where T : Component => UIPackage.Create<T>(package, item);

    public override void ConstructFromXML() { base.ConstructFromXML(); ConstructFromResource(); OnBound(); }

    protected virtual void ConstructFromResource() => _gameThemeControllerProxy = ThemedParts.Bind(this);

    /// <summary>Runs once the parts are filled.</summary>
    protected virtual void OnBound() { }

    public override void Dispose() { ThemedParts.Release(ref _gameThemeControllerProxy); base.Dispose(); }
}

/// <summary>Base of the bindings of a button.</summary>
public class GButtonExtend : Button
{
    protected GameThemeControllerProxy? _gameThemeControllerProxy;

    public override void ConstructFromXML() { base.ConstructFromXML(); ConstructFromResource(); OnBound(); }

    protected virtual void ConstructFromResource() => _gameThemeControllerProxy = ThemedParts.Bind(this);

    /// <summary>Runs once the parts are filled.</summary>
    protected virtual void OnBound() { }

    public override void Dispose() { ThemedParts.Release(ref _gameThemeControllerProxy); base.Dispose(); }
}

/// <summary>Base of the bindings of a labelled component (title and icon).</summary>
public class GLabelExtend : LabelComponent
{
    protected GameThemeControllerProxy? _gameThemeControllerProxy;

    public override void ConstructFromXML() { base.ConstructFromXML(); ConstructFromResource(); OnBound(); }

    protected virtual void ConstructFromResource() => _gameThemeControllerProxy = ThemedParts.Bind(this);

    /// <summary>Runs once the parts are filled.</summary>
    protected virtual void OnBound() { }

    public override void Dispose() { ThemedParts.Release(ref _gameThemeControllerProxy); base.Dispose(); }
}

/// <summary>Base of the bindings of a progress bar.</summary>
public class GProgressBarExtend : ProgressBar
{
    protected GameThemeControllerProxy? _gameThemeControllerProxy;

    public override void ConstructFromXML() { base.ConstructFromXML(); ConstructFromResource(); OnBound(); }

    protected virtual void ConstructFromResource() => _gameThemeControllerProxy = ThemedParts.Bind(this);

    /// <summary>Runs once the parts are filled.</summary>
    protected virtual void OnBound() { }

    public override void Dispose() { ThemedParts.Release(ref _gameThemeControllerProxy); base.Dispose(); }
}

/// <summary>Base of the bindings of a drop-down list.</summary>
public class GComboBoxExtend : ComboBox
{
    protected GameThemeControllerProxy? _gameThemeControllerProxy;

    public override void ConstructFromXML() { base.ConstructFromXML(); ConstructFromResource(); OnBound(); }

    protected virtual void ConstructFromResource() => _gameThemeControllerProxy = ThemedParts.Bind(this);

    /// <summary>Runs once the parts are filled.</summary>
    protected virtual void OnBound() { }

    public override void Dispose() { ThemedParts.Release(ref _gameThemeControllerProxy); base.Dispose(); }
}

/// <summary>Base of the bindings of a scroll bar.</summary>
public class GScrollBarExtend : ScrollBar
{
    protected GameThemeControllerProxy? _gameThemeControllerProxy;

    public override void ConstructFromXML() { base.ConstructFromXML(); ConstructFromResource(); OnBound(); }

    protected virtual void ConstructFromResource() => _gameThemeControllerProxy = ThemedParts.Bind(this);

    /// <summary>Runs once the parts are filled.</summary>
    protected virtual void OnBound() { }

    public override void Dispose() { ThemedParts.Release(ref _gameThemeControllerProxy); base.Dispose(); }
}

/// <summary>Base of the bindings of a slider.</summary>
public class GSliderExtend : Slider
{
    protected GameThemeControllerProxy? _gameThemeControllerProxy;

    public override void ConstructFromXML() { base.ConstructFromXML(); ConstructFromResource(); OnBound(); }

    protected virtual void ConstructFromResource() => _gameThemeControllerProxy = ThemedParts.Bind(this);

    /// <summary>Runs once the parts are filled.</summary>
    protected virtual void OnBound() { }

    public override void Dispose() { ThemedParts.Release(ref _gameThemeControllerProxy); base.Dispose(); }
}
