namespace Vantora.Game.Services;

/// <summary>Words a run's result for the community; this build sends it nowhere.</summary>
public sealed class DiscordWebhook(Log log)
{
    public string? LastMessage { get; private set; }

    public void Say(string hero, int hp) => SendDiscordMessage($"Someone just beat the game with **{hero}** ({hp} HP)!");

    public void Defeat(string hero, int stage) =>
        SendDiscordMessage($"Someone just got folded in game with **{hero}** (Stage: {stage})!");

    private void SendDiscordMessage(string message)
    {
        LastMessage = message;
        log.Info("SendDiscoredMessage");
    }
}
