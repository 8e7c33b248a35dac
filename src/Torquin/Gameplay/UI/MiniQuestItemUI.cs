/*
 * Writes already translated texts into the quest panel's three labels, together or one at a time;
 * MiniQuestUI does the translating and keeps the ids.
 */
namespace Torquin.Gameplay.UI;

/// <summary>The three texts of the quest panel.</summary>
public sealed class MiniQuestItemUI : Component
{
    public Label txtTitle = null!;
    public Label currentTask = null!;
    public Label areaText = null!;

    public void SetData(string title, string task, string area) => (txtTitle.Text, currentTask.Text, areaText.Text) = (title, task, area);

    public void SetTitle(string title) => txtTitle.Text = title;

    public void SetTask(string task) => currentTask.Text = task;

    public void SetArea(string area) => areaText.Text = area;

    public void Clear() => SetData("", "", "");
}
