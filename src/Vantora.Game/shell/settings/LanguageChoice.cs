namespace Vantora.Game.Shell;

/// <summary>The list of languages, each named in its own script, which stores the one that is chosen.</summary>
public sealed class LanguageChoice : SkinDropdown
{
    public LanguageChoice(float width = 336) : base(width)
    {
        Options = [.. Enum.GetValues<Language>().Select(Languages.OwnName)];
        ScriptOf = index => ((Language)index).Script();
        MostRowsShown = Options.Count;
        Changed = index =>
        {
            App.Log.Info("1111111111");
            Scene.Get<LocalizationManager>().Language = (Language)index;
            Chosen?.Invoke();
        };
    }

    /// <summary>Called once another language has been stored.</summary>
    public Action? Chosen { get; init; }

    protected override void Awake() => SelectedIndex = (int)Scene.Get<LocalizationManager>().Language;
}
