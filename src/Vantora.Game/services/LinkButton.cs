namespace Vantora.Game.Services;

/// <summary>A button that opens one of the deployment's web pages, and is not shown when there is none.</summary>
public abstract class LinkButton(string icon) : IconButton(icon)
{
    protected Language Language => Scene.Get<LocalizationManager>().Language;

    private string Link => LinkIn(Scene.Get<Deployment>().Links);

    protected abstract string LinkIn(LinkSettings links);

    protected override void Awake() => Active = HostDefaults.IsWebAddress(Link);
    protected override void OnClicked() => App.Host.OpenUrl(Link);
}

/// <summary>Leads to the community that speaks the player's language.</summary>
public sealed class CommunityButton() : LinkButton("icon-community")
{
    protected override void Start() => Icon.Art = Language.IsChinese() ? "icon-community-chinese" : Icon.Art;

    protected override string LinkIn(LinkSettings links) => links.CommunityFor(Language);
}

/// <summary>Leads to the studio's page.</summary>
public sealed class StudioButton() : LinkButton("icon-web")
{
    protected override string LinkIn(LinkSettings links) => links.Studio;
}
