/*
 * Reflects over a node type when Application.CallbacksOf first meets it, and folds its overrides
 * into flags that a node stores on joining a scene and tests through Handles.
 */
using System.Reflection;

namespace Vantora.Engine;

/// <summary>The callbacks that a kind of node overrides, so that the others cost nothing.</summary>
[Flags]
internal enum Callbacks
{
    None = 0,
    Update = 1,
    FixedUpdate = 2,
    Hover = 4,
    Press = 8,
    Click = 16,
    Drag = 32,
    Scroll = 64,
    Present = 128,
    /// <summary>
    /// Handles needs only one shared bit, so overriding just OnScroll (64) matches this mask (124).
    /// </summary>
    Pointer = Hover | Press | Click | Drag | Scroll,
}

/// <summary>Finds out which callbacks a kind of node overrides.</summary>
internal static class Overrides
{
    public static Callbacks Of(Type type)
    {
        var found = Callbacks.None;
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            // An override inherited from a class between Node and the type counts too, as its
            // declaring type is not Node.
            if (method.IsVirtual && method.DeclaringType != typeof(Node)) found |= Named(method.Name);
        }
        return found;
    }

    /// <summary>
    /// Matches by name alone: a callback renamed in Node but not here goes unnoticed.
    /// </summary>
    private static Callbacks Named(string method) => method switch
    {
        "Update" => Callbacks.Update,
        "FixedUpdate" => Callbacks.FixedUpdate,
        "Present" => Callbacks.Present,
        "OnPointerEnter" or "OnPointerExit" => Callbacks.Hover,
        "OnPointerDown" or "OnPointerUp" => Callbacks.Press,
        "OnPointerClick" => Callbacks.Click,
        "OnBeginDrag" or "OnDrag" or "OnEndDrag" => Callbacks.Drag,
        "OnScroll" => Callbacks.Scroll,
        _ => Callbacks.None,
    };
}
