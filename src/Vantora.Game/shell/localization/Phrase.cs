namespace Vantora.Game.Shell;

/// <summary>An interface text that is translated when it is shown, with the values for its "{0}" and "{1}".</summary>
public readonly record struct Phrase
{
    public string Text { get; private init; }
    public bool IsVerbatim { get; private init; }
    public object? First { get; private init; }
    public object? Second { get; private init; }

    /// <summary>Give the English text as a literal: the translation lists are checked against these calls.</summary>
    public static Phrase Of(string english, object? first = null, object? second = null) =>
        new() { Text = english, First = first, Second = second };

    /// <summary>A text that is shown as it stands: a number, a sign, or one that is translated already.</summary>
    public static Phrase Verbatim(string text) => new() { Text = text, IsVerbatim = true };
}
