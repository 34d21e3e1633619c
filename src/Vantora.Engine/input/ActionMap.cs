namespace Vantora.Engine;

/// <summary>A key, and the modifier that must be held with it, if any.</summary>
public readonly record struct Binding(Key Key, Key Modifier = Key.None)
{
    public static implicit operator Binding(Key key) => new(key);
}

/// <summary>Something the player can ask for with any of several keys.</summary>
public sealed class InputAction(string name, IReadOnlyList<Binding> bindings)
{
    public string Name => name;
    public IReadOnlyList<Binding> Bindings => bindings;
    public Signal Started { get; } = new();
    public Signal Canceled { get; } = new();
    public bool IsHeld => HeldKey != Key.None;

    internal Key HeldKey { get; set; }
}

/// <summary>A set of actions, which listen while this node is active in a scene.</summary>
public class ActionMap : Node
{
    private InputAction[] _actions = [];

    public IReadOnlyList<InputAction> Actions => _actions;

    public InputAction this[string name] => _actions.Single(action => action.Name == name);

    public InputAction AddAction(string name, params Binding[] bindings)
    {
        _actions = [.. _actions, new InputAction(name, bindings)];
        return _actions[^1];
    }

    public void Enable() => Active = true;
    public void Disable() => Active = false;

    internal void Press(Key key)
    {
        foreach (var action in _actions)
        {
            if (action.IsHeld || !action.Bindings.Any(binding => Matches(binding, key))) continue;
            action.HeldKey = key;
            action.Started.Raise();
        }
    }

    // Also while disabled: an action that started always ends.
    internal void Release(Key key)
    {
        foreach (var action in _actions)
        {
            if (action.HeldKey != key) continue;
            action.HeldKey = Key.None;
            action.Canceled.Raise();
        }
    }

    private protected override void OnEnteredScene()
    {
        Scene.ActionMaps = [.. Scene.ActionMaps, this];
        Destroyed += () => Scene.ActionMaps = Scene.ActionMaps.Without(this);
    }

    private bool Matches(Binding binding, Key key) =>
        binding.Key == key && (binding.Modifier == Key.None || App.Input.IsHeld(binding.Modifier));
}
