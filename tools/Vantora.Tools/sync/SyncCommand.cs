/*
 * Defines the sync command and runs it. Create wires the arguments to Run, which settles the host
 * through HostAddress and then hands one shared HttpClient to a CatalogueSync that takes the
 * chosen catalogues one after another. The exit code is 1 when no address results or a catalogue
 * fails, otherwise 0.
 */
using System.CommandLine;
using System.Text.Json;
using Vantora.Game.Services;

namespace Vantora.Tools.Sync;

/// <summary>Refills the catalogues' files from the tabs of their published spreadsheet.</summary>
public static class SyncCommand
{
    public static Command Create()
    {
        var names = new Argument<string[]>("CATALOGUE") { Description = "Catalogues to refill; all when none is named." };
        names.AcceptOnlyFromAmong([.. CatalogueFile.All.Select(file => file.Name)]);
        var host = new Option<string>("--host")
        {
            Description = $"The spreadsheet service; by default the one in {Deployment.FileName}.",
            HelpName = "URL",
        };
        var data = new Option<string>("--data")
        {
            Description = "The data folder.",
            HelpName = "DIR",
            DefaultValueFactory = _ => "data",
        };
        var command = new Command("sync", "Refill the catalogues from their spreadsheet.") { names, host, data };
        command.SetAction((result, _) => Run(
            result.GetValue(names) ?? [], result.GetValue(host), result.GetRequiredValue(data), result.InvocationConfiguration));
        return command;
    }

    private static async Task<int> Run(string[] names, string? host, string dataFolder, InvocationConfiguration console)
    {
        if (HostAddress(host, dataFolder, console.Error) is not { } address) return 1;

        // The timeout counts per request, and CatalogueSync turns it into a CatalogueException, so
        // a slow answer fails one catalogue and not the run.
        using var client = new HttpClient { BaseAddress = address, Timeout = TimeSpan.FromSeconds(30) };
        var sync = new CatalogueSync(client, dataFolder);
        var exitCode = 0;
        // The order is that of CatalogueFile.All, and a name given twice does not repeat its file.
        foreach (var file in CatalogueFile.All.Where(file => names.Length == 0 || names.Contains(file.Name)))
        {
            try
            {
                console.Output.WriteLine($"{file.Path}: {await sync.Sync(file)} rows");
            }
            catch (CatalogueException exception)
            {
                console.Error.WriteLine($"{exception.Message}\n{file.Path} is unchanged.");
                // The loop goes on: files already refilled stay so, and later ones still get their
                // turn.
                exitCode = 1;
            }
        }
        return exitCode;
    }

    private static Uri? HostAddress(string? host, string dataFolder, TextWriter error)
    {
        try
        {
            // The deployment file is read only when --host is absent, so a malformed one does not
            // matter otherwise.
            host ??= Deployment.Load(dataFolder).SpreadsheetHost;
        }
        catch (JsonException exception)
        {
            error.WriteLine($"{Deployment.FileName} cannot be read. {exception.Message}");
            return null;
        }

        // A bare localhost:8080 would parse with localhost as its scheme; the prefix makes it a
        // host and port.
        var withScheme = host.Contains("://") ? host : $"https://{host}";
        if (Uri.TryCreate(withScheme, UriKind.Absolute, out var address) && address.Scheme is "http" or "https") return address;

        error.WriteLine($"Give the service's web address with --host, or as spreadsheetHost in {Deployment.FileName}.");
        return null;
    }
}
