/*
 * Checks the language files against one another, the keys found in the source against the English
 * file, and the prompts against the running translation. TextsOf loads one language's table, and
 * Placeholders reduces a text to what must survive translation. SourceFolder finds the code that
 * TextKeys searches by pattern, a search with a theory of its own. The advert test stands apart:
 * it runs the host and closes a live panel.
 */
using Play.Tests.ContentCheck;
using System.Text.RegularExpressions;
using Engine.UI;
using Newtonsoft.Json.Linq;
using Torquin.Constants;
using Torquin.CoreData;
using Torquin.Gameplay.UI;
using Torquin.Localization;

namespace Play.Tests.Texts;

public sealed class TextContentTests : InstalledContent
{
    [Fact]
    public void EveryLanguageHasItsNameAndNoKeyTwice()
    {
        // Json.NET by default lets a later property replace an earlier one of the same name, so a
        // doubled key would pass unseen. With this setting the parse itself throws.
        var strict = new JsonLoadSettings { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error };

        Assert.All(Enum.GetValues<ELanguage>(), language =>
            Assert.NotEmpty((string)JObject.Parse(Resources.Load<string>($"localizations/main/{language}")!, strict)["langName"]!));
    }

    [Fact]
    public void EveryLanguageHasEveryEnglishTextWithTheSamePlaceholders()
    {
        Dictionary<string, string> english = TextsOf(ELanguage.English);

        // The union of both key sets catches a text missing on either side. The cases go in order,
        // so placeholders are compared only once both texts are found.
        Assert.Empty(
            from language in Enum.GetValues<ELanguage>()
            let texts = TextsOf(language)
            from key in english.Keys.Union(texts.Keys)
            let fault = !texts.TryGetValue(key, out string? text) ? "is missing"
                : !english.TryGetValue(key, out string? source) ? "has no English text"
                : !Placeholders(source).SequenceEqual(Placeholders(text)) ? $"has the placeholders of \"{text}\"" : null
            where fault is not null
            select $"{language}: {key} {fault}");
    }

    [Fact]
    public void EveryTextThatTheCodeAsksForIsWritten()
    {
        Dictionary<string, string> english = TextsOf(ELanguage.English);
        DirectoryInfo source = SourceFolder();

        List<(string File, string Key)> asked =
            [.. from file in source.EnumerateFiles("*.cs", SearchOption.AllDirectories)
                // The exhibits of the foundation library report to developers, in English.
                where !file.FullName.Contains(Path.Combine("Developer", "Widgets"))
                from key in TextKeys.AskedFor(File.ReadAllText(file.FullName))
                select (file.Name, key)];

        // A search that found nothing would satisfy the next assertion, so one key known to be in
        // the code must turn up first.
        Assert.Contains(asked, found => found.Key == "ad_break_title");
        Assert.Empty(asked.Where(found => !english.ContainsKey(found.Key)).Select(found => $"{found.File}: {found.Key}"));
    }

    /// <summary>
    /// Keys are expected in the order of the patterns in TextKeys.AskedFor, then of their place in
    /// the code. An empty second string means that nothing may be found.
    /// </summary>
    [Theory]
    [InlineData("title.Text = RLM.Translate(\"ad_break_title\");", "ad_break_title")]
    [InlineData("RLM.TranslateInsert(shown ? \"dist_to_km\" : \"dist_to_meters\", $\"{metres}\")", "dist_to_km dist_to_meters")]
    [InlineData("printer.TranslatePrintNow(\"continue\"); Say(\"txt_phone_fuel\");", "continue txt_phone_fuel")]
    [InlineData("new MusicRecord { trackUid = uid, nameId = \"music_record\" }", "music_record")]
    [InlineData("void Guide(string textKey = \"marker_food\") => PointAtNamed(t, s, textKey: \"marker_fit\", nameKey);", "marker_food marker_fit")]
    [InlineData("printer.textIdOnAwake = canContinue ? \"continue\" : \"menu_start\";", "continue menu_start")]
    [InlineData("panel.Button(\"stereo_done\", Icons.Check).Translated().Primary()", "stereo_done")]
    [InlineData("grid.Button(\"Add money\").Saying(\"dev_add_money\").Wide(90)", "dev_add_money")]
    [InlineData("/// <summary>Such as <c>panel.Button(\"close\").Translated()</c>.</summary>", "")]
    [InlineData("private const string LocKeyDistanceMeters = \"dist_to_meters\";", "dist_to_meters")]
    [InlineData("flagId = \"first_play\"; uid = \"twin\"; Log.Info(\"Translate this\"); RLM.Translate(key);", "")]
    public void TheCodeIsReadForTheTextsThatItAsksFor(string code, string keys) =>
        Assert.Equal(keys.Split(' ', StringSplitOptions.RemoveEmptyEntries), TextKeys.AskedFor(code));

    /// <summary>
    /// A prompt fails when its translation is merely its own key again.
    /// </summary>
    [Fact]
    public void EveryPromptHasAText() =>
        Assert.All(typeof(Messages).GetFields().Select(field => field.GetValue(null)).OfType<string>(),
            key => Assert.NotEqual(key, RLM.Translate(key)));

    [Fact]
    public void TheAdvertPanelCountsDownAndItsButtonClosesIt()
    {
        // Stays null unless the event comes. Assert.False rejects null as well as true, so the
        // advert must both close and report false.
        bool? watched = null;
        Platform.Adverts.Closed += (_, toTheEnd) => watched = toTheEnd;
        Platform.Adverts.Show(AdvertKind.Rewarded);
        Host.Run(1.5f);
        AdvertPanel panel = Scenes.FindFirst<AdvertPanel>()!;
        Assert.Equal("2", panel.seconds.Text);

        new SimulatedPress().Click(panel.closeButton);
        Host.Step();

        Assert.False(watched);
        Assert.False(panel.IsAlive());
    }

    private static Dictionary<string, string> TextsOf(ELanguage language) =>
        JObject.Parse(Resources.Load<string>($"localizations/main/{language}")!)["translations"]!.ToObject<Dictionary<string, string>>()!;

    /// <summary>
    /// Climbs from the test binaries until a folder holds the solution file. Above the root Parent
    /// is null, which ends the loop and leads to the throw.
    /// </summary>
    private static DirectoryInfo SourceFolder()
    {
        DirectoryInfo? folder = new(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Torquin.slnx")))
            folder = folder.Parent;
        return new DirectoryInfo(Path.Combine(folder?.FullName ?? throw new DirectoryNotFoundException("The tests run outside the source tree."), "src"));
    }

    /// <summary>
    /// Sorted, as word order differs between languages, but with repeats kept: "{0} of {1}" agrees
    /// with "{1}: {0}", while a second {0} would not.
    /// </summary>
    private static IEnumerable<string> Placeholders(string text) => Regex.Matches(text, @"<\d?>|\{\d+\}").Select(match => match.Value).Order();
}
