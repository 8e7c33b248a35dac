/*
 * Finds methods of this assembly by their job attribute, keeps those whose names match the
 * patterns, and runs them one after another. TakeShots and Measure both go through Run and differ
 * in the attribute they look for and in the callback that saves the picture or prints the figure.
 * Jobs run in this process share one hidden window, but TryRun gives each a new Studio. The result
 * is an exit code: 0 when the chosen jobs succeed, 1 when at least one fails, 2 when a pattern
 * matches nothing.
 */
using System.Diagnostics;
using System.Globalization;
using System.IO.Enumeration;
using System.Reflection;
using Torquin.Desktop;
using Torquin.CoreData;

namespace Torquin.Workbench;

/// <summary>Finds the shots and figures by their attributes, and runs each in a fresh engine.</summary>
internal static class Jobs
{
    /// <summary>
    /// Language and quality are static on Studio, so they are set before Run creates the first one
    /// and hold for each shot of the call.
    /// </summary>
    public static int TakeShots(string folder, string[] names, int? quality, ELanguage? language)
    {
        (Studio.Language, Studio.ChosenQuality) = (language, quality);
        return Run<ShotAttribute>(names, (name, studio, _) =>
        {
            string path = Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png");
            studio.SavePicture(path);
            Console.WriteLine($"{path} ({studio.Window.Load.Draws} draws, {studio.Window.Load.Triangles} triangles)");
        });
    }

    public static int Measure(string[] names) => Run<FigureAttribute>(names, (name, _, figure) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {figure:0.##}")));

    private static int Run<T>(string[] patterns, Action<string, Studio, object?> finish) where T : JobAttribute
    {
        var jobs = (from type in typeof(Jobs).Assembly.GetTypes()
                    from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
                    from job in method.GetCustomAttributes<T>()
                    orderby job.Name
                    select (Job: job, Method: method)).ToList();
        // Checked before any job starts, so a mistyped name ends the call at once with the list of
        // names, not after minutes of other work.
        if (patterns.FirstOrDefault(pattern => !jobs.Any(each => Matches(each.Job, pattern))) is { } unknown)
        {
            Console.Error.WriteLine($"Nothing is called '{unknown}'. There are: {string.Join(", ", jobs.Select(each => each.Job.Name))}.");
            return 2;
        }

        var chosen = jobs.Where(each => patterns.Length == 0 || patterns.Any(pattern => Matches(each.Job, pattern))).ToList();
        bool several = chosen.Count > 1;
        GameWindow? window = null;
        try
        {
            // Count goes through the whole list, so one failed job doesn't stop those after it.
            // The window is made by the first job that runs here; if each chosen job goes to a
            // process of its own, none is made.
            return chosen.Count(each => !(several && each.Job is FigureAttribute { Alone: true }
                ? RunAlone(each.Job)
                : TryRun(each.Job, each.Method, window ??= new GameWindow(hidden: true), finish))) > 0 ? 1 : 0;
        }
        finally
        {
            window?.Dispose();
        }
    }

    /// <summary>Runs the job by itself in a new process of this program, which prints its own line.</summary>
    private static bool RunAlone(JobAttribute job)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { UseShellExecute = false };
        // Under the dotnet host the process path is the host itself, which needs the assembly's
        // path as its first argument.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(Jobs).Assembly.Location);
        // The child is given this one name, so when a single job matches, `several` is false there
        // and the job is measured in the child instead of starting yet another process.
        foreach (string argument in new[] { "bench", job.Name })
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    private static bool Matches(JobAttribute job, string pattern) => FileSystemName.MatchesSimpleExpression(pattern, job.Name);

    private static bool TryRun(JobAttribute job, MethodInfo method, GameWindow window, Action<string, Studio, object?> finish)
    {
        try
        {
            using var studio = new Studio(window);
            // The attribute's arguments follow the studio and must fit the method's parameters in
            // order. DoNotWrapExceptions lets the catch below report the job's own exception, not
            // a reflection wrapper. The callback runs before the studio is disposed, as a picture
            // still needs it.
            finish(job.Name, studio, method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [studio, .. job.Arguments], null));
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{job.Name} failed: {exception}");
            return false;
        }
    }
}
