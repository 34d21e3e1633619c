/*
 * Answers account and age requests from settable properties, on the caller's thread and before the
 * call returns. Login and Logout replace the current account, so a later query reflects them.
 */
namespace Vantora.Game.Services;

/// <summary>Stands in for the store platform without calling it: an account on this machine, and shares by clipboard.</summary>
public sealed class LocalStorePlatform(IHost host) : IStorePlatform, ISharePlugin
{
    private static readonly StoreAccount LocalAccount = new("local", "local");

    /// <summary>
    /// Null until Initialize; an age check before that records the user but answers nobody.
    /// </summary>
    private Action<Compliance>? _complianceAnswered;

    public AccountAnswer Current { get; set; } = new(LocalAccount);
    public AccountAnswer LoginAnswer { get; set; } = new(LocalAccount);
    public Compliance ComplianceAnswer { get; set; } = Compliance.Passed;

    /// <summary>Whose age was last checked.</summary>
    public string? CheckedUser { get; private set; }

    public void Initialize(StoreSettings settings, StoreOptions options, Action<Compliance> complianceAnswered) =>
        _complianceAnswered = complianceAnswered;

    public void GetCurrentAccount(Action<AccountAnswer> answered) => answered(Current);

    /// <summary>
    /// A cancelled or failed answer also replaces the current account, because the assignment's
    /// value is what gets passed on.
    /// </summary>
    public void Login(IReadOnlyList<string> scopes, Action<AccountAnswer> answered) => answered(Current = LoginAnswer);

    /// <summary>
    /// The default answer holds neither account nor failure, which TapTapManager takes as a reason
    /// to log in.
    /// </summary>
    public void Logout() => Current = default;

    public void StartCompliance(string userIdentifier)
    {
        CheckedUser = userIdentifier;
        _complianceAnswered?.Invoke(ComplianceAnswer);
    }

    public void Share(string title, string content, string appId, string groupLabelId, Action<int> completed)
    {
        host.Clipboard = $"{title}\n{content}";
        completed(0);
    }
}
