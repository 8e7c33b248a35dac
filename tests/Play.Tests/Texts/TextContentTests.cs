using System.Text.RegularExpressions;
using Engine.UI;
using Newtonsoft.Json.Linq;
using Torquin.Constants;
using Torquin.Content;
using Torquin.CoreData;
using Torquin.Gameplay.UI;
using Torquin.Localization;

namespace Play.Tests.Texts;

public sealed class TextContentTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public TextContentTests()
    {
        GameContent.Install();
        RLM.Init(ELanguage.English);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryLanguageHasItsNameAndNoKeyTwice()
    {
        var strict = new JsonLoadSettings { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error };

        Assert.All(Enum.GetValues<ELanguage>(), language =>
            Assert.NotEmpty((string)JObject.Parse(Resources.Load<string>($"localizations/main/{language}")!, strict)["langName"]!));
    }

    [Fact]
    public void EveryTranslationHasAnEnglishTextWithTheSamePlaceholders()
    {
        Dictionary<string, string> english = TextsOf(ELanguage.English);

        Assert.Empty(
            from language in Enum.GetValues<ELanguage>()
            from text in TextsOf(language)
            where !english.TryGetValue(text.Key, out string? source) || !Placeholders(source).SequenceEqual(Placeholders(text.Value))
            select $"{language}: {text.Key}");
    }

    [Fact]
    public void EveryPromptHasAText() =>
        Assert.All(typeof(Messages).GetFields().Select(field => field.GetValue(null)).OfType<string>(),
            key => Assert.NotEqual(key, RLM.Translate(key)));

    [Fact]
    public void TheAdvertPanelCountsDownAndItsButtonClosesIt()
    {
        bool? watched = null;
        Platform.Adverts.Closed += (_, toTheEnd) => watched = toTheEnd;
        Platform.Adverts.Show(AdvertKind.Rewarded);
        host.Run(1.5f);
        AdvertPanel panel = Scenes.FindFirst<AdvertPanel>()!;
        Assert.Equal("2", panel.seconds.Text);

        new SimulatedPress().Click(panel.closeButton);
        host.Step();

        Assert.False(watched);
        Assert.False(panel.IsAlive());
    }

    private static Dictionary<string, string> TextsOf(ELanguage language) =>
        JObject.Parse(Resources.Load<string>($"localizations/main/{language}")!)["translations"]!.ToObject<Dictionary<string, string>>()!;

    private static IEnumerable<string> Placeholders(string text) => Regex.Matches(text, @"<\d?>|\{\d+\}").Select(match => match.Value).Order();
}
