namespace Vantora.Game.Services;

/// <summary>The tags of the features that reward a video; a hero's trial uses the hero's card id.</summary>
public static class AdId
{
    public const int Revive = -10101;
    public const int StoreReroll = -10001;
    public const int CompanionRedraw = -100001;
}
