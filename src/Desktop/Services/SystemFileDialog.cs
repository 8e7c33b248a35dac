/*
 * Asks the player for a file by starting a dialog of the operating system in a child process and
 * reading the path it prints. PickFileAsync turns media types into file patterns, builds the
 * platform's candidate commands and keeps the first that starts. While that process runs, _open
 * holds it, so that further calls return as cancelled and the end of the game's own process kills
 * it.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Text;

namespace Torquin.Desktop.Services;

/// <summary>The system's own file dialog, run as a child process that prints the picked path.</summary>
public sealed class SystemFileDialog : IFileDialog
{
    private const string Title = "Torquin";

    private static readonly Dictionary<string, string[]> ExtensionsByMediaType = new() { ["audio/*"] = ["mp3", "ogg", "wav"] };

    private Process? _open;

    public async Task<FilePick> PickFileAsync(IReadOnlyList<string> mediaTypes)
    {
        // The player is answering the one already open.
        if (_open != null)
            return FilePick.Cancelled;

        // Select is lazy, so a candidate is tried only when those before it failed to start: where
        // zenity starts, kdialog is never launched.
        using var dialog = Commands(Patterns(mediaTypes)).Select(TryStart).FirstOrDefault(process => process != null);
        if (dialog == null)
        {
            Log.Warning("[FileDialog] No file dialog could be started. On Linux, install zenity or kdialog.");
            return FilePick.Unavailable;
        }

        _open = dialog;
        AppDomain.CurrentDomain.ProcessExit += Close;
        try
        {
            // The output is read to its end before the wait, as a child blocked on a full pipe
            // would never exit. Only line ends are trimmed, since a file name may end in a space.
            var path = (await dialog.StandardOutput.ReadToEndAsync()).TrimEnd('\r', '\n');
            await dialog.WaitForExitAsync();
            // The Windows script prints nothing when the player cancels, so an empty path counts
            // as cancelling too.
            return dialog.ExitCode == 0 && path.Length > 0 ? new FilePick(path) : FilePick.Cancelled;
        }
        finally
        {
            AppDomain.CurrentDomain.ProcessExit -= Close;
            _open = null;
        }
    }

    private void Close(object? sender, EventArgs args) => _open?.Kill();

    // Only these fixed patterns reach a command line or a script; the caller's text never does.
    private static string[] Patterns(IReadOnlyList<string> mediaTypes)
    {
        var extensions = mediaTypes.SelectMany(type => ExtensionsByMediaType.GetValueOrDefault(type, [])).ToArray();
        return extensions.Length == 0 ? ["*"] : [.. extensions.SelectMany(end => new[] { $"*.{end}", $"*.{end.ToUpperInvariant()}" })];
    }

    private static string[][] Commands(string[] patterns)
    {
        if (OperatingSystem.IsWindows())
            return [["powershell", "-NoProfile", "-STA", "-Command", WindowsScript(string.Join(';', patterns))]];
        if (OperatingSystem.IsMacOS())
            return [["osascript", "-e", $"POSIX path of (choose file with prompt \"{Title}\")"]];

        var filter = string.Join(' ', patterns);
        return
        [
            ["zenity", "--file-selection", $"--title={Title}", $"--file-filter={filter}"],
            ["kdialog", "--title", Title, "--getopenfilename", Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), filter],
        ];
    }

    private static string WindowsScript(string filter) =>
        "Add-Type -AssemblyName System.Windows.Forms; [Console]::OutputEncoding = [Text.Encoding]::UTF8; " +
        $"$dialog = New-Object System.Windows.Forms.OpenFileDialog -Property @{{ Title = '{Title}'; Filter = '{filter}|{filter}' }}; " +
        "if ($dialog.ShowDialog() -eq 'OK') { $dialog.FileName }";

    private static Process? TryStart(string[] command)
    {
        try
        {
            return Process.Start(new ProcessStartInfo(command[0], command[1..])
            {
                RedirectStandardOutput = true,
                StandardOutputEncoding = Encoding.UTF8,
                CreateNoWindow = true,
            });
        }
        catch (Win32Exception)
        {
            // The program is missing or can't be run; null lets the next candidate have its turn.
            return null;
        }
    }
}
