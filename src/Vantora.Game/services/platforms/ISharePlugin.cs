namespace Vantora.Game.Services;

/// <summary>The store platform's share plug-in. Its result code may come on any thread.</summary>
public interface ISharePlugin
{
    void Share(string title, string content, string appId, string groupLabelId, Action<int> completed);
}
