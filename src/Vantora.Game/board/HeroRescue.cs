namespace Vantora.Game.TurnLoop;

/// <summary>Decides what follows the hero's fall: a contract, the run's one revive by video, or defeat.</summary>
public sealed class HeroRescue : BoardPiece
{
    /// <summary>The revive has not been used in this run.</summary>
    public bool IsFirstDead { get; set; } = true;

    /// <summary>The player is being asked whether to watch the video.</summary>
    public bool IsOffering { get; private set { field = value; OfferChanged.Raise(); } }

    public Signal OfferChanged { get; } = new();

    public void CheckIfAllHeroesAreDead()
    {
        if (Board.Hero.hp > 0 || Board.Hero.HasContract) return;

        if (IsFirstDead) IsOffering = true;
        else Board.Game.UpdateGameState(GameState.Defeat);
    }

    public void OnClickAd()
    {
        if (!IsOffering) return;

        IsOffering = false;
        Scene.Get<AdManager>().ShowRewardVideo(this, AdId.Revive, rewarded =>
        {
            IsOffering = !rewarded && !Board.IsRunOver;
            if (!rewarded || Board.IsRunOver) return;

            App.Log.Error("第一次死亡");
            IsFirstDead = false;
            Board.Hero.MakeWhole();
        });
    }

    public void OnClickCancel()
    {
        if (!IsOffering) return;

        IsOffering = false;
        Board.Game.UpdateGameState(GameState.Defeat);
    }
}
