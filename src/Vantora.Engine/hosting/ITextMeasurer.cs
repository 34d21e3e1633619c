namespace Vantora.Engine;

/// <summary>Knows how wide letters are.</summary>
public interface ITextMeasurer
{
    /// <summary>The width of a text at size 1.</summary>
    float Measure(string text, Font font);
}
