using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Ponder.Engine.Animation;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;

namespace Ponder.Engine.Layouts;

/// <summary>A declared part that its layout lacks.</summary>
public sealed class MissingPartException(string message) : Exception(message);

/// <summary>
/// Fills a binding's named parts from its component: each public field of a binding class is a controller,
/// a transition or a child of the same name, in declaration order. A missing part throws, naming it.
/// </summary>
public static class PartBinder
{
    static readonly Dictionary<Type, FieldInfo[]> _fields = [];

    public static void Bind(Component target)
    {
        foreach (var field in PartsOf(target.GetType()))
        {
            object? value = Find(target, field);
            if (value == null)
                throw new MissingPartException($"{target.Url ?? target.GetType().Name} has no {Kind(field.FieldType)} '{field.Name}'");
            field.SetValue(target, value);
        }
    }

    /// <summary>The parts of a binding class that its layout does not have (for the test over every layout).</summary>
    public static IEnumerable<string> Missing(Component target) =>
        PartsOf(target.GetType()).Where(f => Find(target, f) == null).Select(f => $"{Kind(f.FieldType)} '{f.Name}'");

    static object? Find(Component target, FieldInfo field)
    {
        var type = field.FieldType;
        if (type == typeof(Controller)) return target.GetController(field.Name);
        if (type == typeof(Transition)) return target.GetTransition(field.Name);
        var child = target.GetChildOfContent(field.Name);
        return child != null && type.IsInstanceOfType(child) ? child : null;
    }

    static string Kind(Type t) => t == typeof(Controller) ? "controller" : t == typeof(Transition) ? "transition" : $"child ({t.Name})";

    /// <summary>The declared parts: public instance fields of the binding classes, base classes' parts first.</summary>
    static FieldInfo[] PartsOf([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] Type type)
    {
        if (_fields.TryGetValue(type, out var cached)) return cached;
        var chain = new List<FieldInfo[]>();
        for (var t = type; t != null && t != typeof(Component) && t.Assembly != typeof(Component).Assembly; t = t.BaseType)
            chain.Add(t.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly));
        chain.Reverse();
        var fields = chain
            .SelectMany(declared => declared)
            .Where(f => f.GetCustomAttribute<NotAPartAttribute>() == null
                     && (f.FieldType == typeof(Controller) || f.FieldType == typeof(Transition) || typeof(Node).IsAssignableFrom(f.FieldType)))
            .ToArray();
        _fields[type] = fields;
        return fields;
    }
}

/// <summary>Marks a public field of a binding that is not filled from the layout.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotAPartAttribute : Attribute;
