using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Vantora.Game.Shell;

/// <summary>One of the player's files, which holds a line of JSON.</summary>
internal sealed class PlayerFile(IHost host, string name)
{
    public bool Exists => host.Files.Exists(name);

    public string FullPath => Path.Join(host.Files.Folder, name);

    /// <summary>The file's value, or null when it is missing, empty or damaged; a damaged file is set aside.</summary>
    public T? Read<T>(JsonTypeInfo<T> form, Func<T, bool> isWhole) where T : class
    {
        var text = host.Files.Read(name);
        if (string.IsNullOrWhiteSpace(text)) return null;

        try
        {
            return JsonSerializer.Deserialize(text, form) is { } value && isWhole(value)
                ? value
                : throw new JsonException("The file has the wrong shape.");
        }
        catch (JsonException exception)
        {
            SetAside(exception);
            return null;
        }
    }

    public void Write<T>(T value, JsonTypeInfo<T> form) => host.Files.Write(name, JsonSerializer.Serialize(value, form) + "\n");

    public void Delete() => host.Files.Delete(name);

    public void SetAside(Exception? reason = null)
    {
        host.Log.Warning($"{name} is damaged and was set aside", reason);
        host.Files.MoveAside(name);
    }
}
