/*
 * Checks which page a link button opens for the system language, and that it hides when there is
 * none to open.
 */
using Vantora.Tests.Shell;

namespace Vantora.Tests.Services;

public class LinkTests
{
    private const string Links = """
        { "links": { "community": "https://example.org/all",
          "chineseCommunity": "https://example.org/zh", "studio": "file:///x" } }
        """;

    [Theory]
    [InlineData("de", "https://example.org/all")]
    [InlineData("zh-TW", "https://example.org/zh")]
    [InlineData("tr", null)]
    public void A_link_button_opens_its_language_s_page_and_is_hidden_without_a_web_address(string language, string? opened)
    {
        using var game = new ShellGame(systemLanguage: language, data: (Deployment.FileName, Links));
        var button = game.Add(new CommunityButton { Position = Scene.Center });

        game.Driver.Click(button);

        // SingleOrDefault gives null when the hidden button opened nothing, and throws if one
        // click opened two pages.
        Assert.Equal((opened is not null, opened), (button.Active, game.Host.OpenedUrls.SingleOrDefault()));
        // The studio link is a file address, not a web one, so its button stays hidden in each
        // language.
        Assert.False(game.Add(new StudioButton()).Active);
    }
}
