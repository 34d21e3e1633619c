namespace Vantora.Game.Views;

/// <summary>The shadow under a card or a die: none, hard or soft, as the settings say.</summary>
public sealed class DropShadow(float softness) : Box
{
    private const int None = 0, Hard = 1, Soft = 2;

    protected override void Awake()
    {
        var prefs = Scene.Get<JsonPlayerPrefs>();
        prefs.Changed.Subscribe(this, _ => Follow(prefs));
        Fill = Palette.Shadow;
        Follow(prefs);
    }

    private void Follow(JsonPlayerPrefs prefs)
    {
        var quality = prefs.GetInt(PrefKeys.ShadowQuality, Soft);
        (Visible, Blur) = (quality != None, quality == Hard ? 0 : softness);
    }
}
