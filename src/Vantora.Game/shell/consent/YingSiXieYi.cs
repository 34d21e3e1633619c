namespace Vantora.Game.Shell;

/// <summary>The privacy policy for one who asks to read it again; the user agreement follows, unless it is waived.</summary>
public sealed class YingSiXieYi(Action showXieYi, Action done) : ConsentPanel(PrivacyPolicy)
{
    public const string WaiverKey = "IsXieYi";

    protected override bool RefusalQuits => !App.Preferences.HasKey(WaiverKey);

    protected override void OnClickAgree()
    {
        App.Preferences.SetInt(AgreementKey, 1);
        if (App.Preferences.HasKey(WaiverKey)) done();
        else showXieYi();
    }
}
