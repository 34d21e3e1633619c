namespace Vantora.Game.Services;

/// <summary>A player as the store platform knows them.</summary>
public sealed record StoreAccount(string OpenId, string UnionId);

/// <summary>How asking for an account ended: with one, with a failure's text, or with neither when there is none.</summary>
public readonly record struct AccountAnswer(StoreAccount? Account = null, string? Failure = null);

/// <summary>What the store platform is set up with, beside the game's own ids.</summary>
public sealed record StoreOptions(bool Logs, string Region, Language Language, bool ShowsSwitchAccount, bool UsesAgeRange);

/// <summary>The answers of the age check that the game tells apart.</summary>
public enum Compliance { Passed = 500, Exited = 1000, SwitchAccount = 1001, AgeLimit = 1100, Unreachable = 1200, Stopped = 9002 }

/// <summary>The store platform's accounts and age check. Its answers may come on any thread.</summary>
public interface IStorePlatform
{
    void Initialize(StoreSettings settings, StoreOptions options, Action<Compliance> complianceAnswered);
    void GetCurrentAccount(Action<AccountAnswer> answered);

    /// <summary>An answer without account or failure means that the player cancelled.</summary>
    void Login(IReadOnlyList<string> scopes, Action<AccountAnswer> answered);

    void Logout();
    void StartCompliance(string userIdentifier);
}
