/*
 * Computes answers from the running program itself: the data folder beside the executable, and the
 * engine assembly's version cut to three parts.
 */
namespace Vantora.Engine;

/// <summary>What every host answers alike.</summary>
public static class HostDefaults
{
    public static string DataFolder => Path.Combine(AppContext.BaseDirectory, "data");
    public static string Version => typeof(IHost).Assembly.GetName().Version!.ToString(3);

    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
}
