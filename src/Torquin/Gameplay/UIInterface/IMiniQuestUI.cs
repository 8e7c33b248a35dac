namespace Torquin.Gameplay.UIInterface;

/// <summary>The quest panel, as the quest manager drives it. An id is the key of a text.</summary>
public interface IMiniQuestUI
{
    bool IsActive();
    void Show();
    void Hide();
    void SetTitle(string id);
    void SetArea(string id);
    void SetTaskIndex(int index);
    int GetTaskIndex();
    void SetTask(string id);
    void SetTask(string id, int count, int max);
    void UpdateTask(string id);
    void UpdateTask(string id, int count, int max);
    void PlayCompleted(int reward);
    bool IsPlayingCompleted();
    void ShowCloseBtn(bool show);
}
