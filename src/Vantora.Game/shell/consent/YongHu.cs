namespace Vantora.Game.Shell;

/// <summary>Asks for consent to the user agreement, or else to the privacy policy.</summary>
public sealed class YongHu(bool isYongHuXieYi, Action accepted) : ConsentPanel(isYongHuXieYi ? UserAgreement : PrivacyPolicy)
{
    protected override bool RefusalQuits => !App.Preferences.HasKey(PrivacyKey) || !App.Preferences.HasKey(AgreementKey);

    protected override void OnClickAgree()
    {
        App.Preferences.SetInt(isYongHuXieYi ? AgreementKey : PrivacyKey, 1);
        accepted();
    }
}
