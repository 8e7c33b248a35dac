namespace Engine.UI;

/// <summary>One choice from a list that opens below the control, or above it where there is no room.</summary>
public class Dropdown : Selectable, IPointerClickHandler
{
    private const float Gap = 4;

    private readonly List<Button> rows = [];

    [Cloned]
    private int value;

    public Signal<int> Changed { get; } = new();

    /// <summary>The texts to choose from. After changing them, call <see cref="RefreshShownValue"/>.</summary>
    public List<string> Options { get; set; } = [];

    public Label Caption { get; set; } = null!;

    /// <summary>An inactive child with a <see cref="UI.Popup"/>, holding the backdrop and the list.</summary>
    public SceneObject Popup { get; set; } = null!;

    /// <summary>Covers the screen behind the open list; a click on it closes the list.</summary>
    public Button Backdrop { get; set; } = null!;

    public ScrollView List { get; set; } = null!;

    /// <summary>An inactive button with a label, cloned for each option.</summary>
    public Button RowTemplate { get; set; } = null!;

    public Color ChosenColor { get; set; } = Color.White;

    public float MaxListHeight { get; set; } = 280;

    public bool IsOpen => Popup.ActiveSelf;

    public int Value
    {
        get => value;
        set
        {
            int before = this.value;
            SetSilently(value);
            if (this.value != before)
                Changed.Invoke(this.value);
        }
    }

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetSilently(int index)
    {
        value = Math.Clamp(index, 0, Math.Max(Options.Count - 1, 0));
        RefreshShownValue();
    }

    public void RefreshShownValue() => Caption.Text = Options.ElementAtOrDefault(value);

    public void Open()
    {
        Popup.SetActive(true);
        FillRows();
        Canvases.UpdateLayout();
        PlaceList();
        if (value < Options.Count)
            List.Reveal(rows[value].RectTransform);
    }

    public void Close() => Popup.SetActive(false);

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Open();
    }

    internal override void HandleKeys()
    {
        int step = (Input.WasStruck(Key.Down) ? 1 : 0) - (Input.WasStruck(Key.Up) ? 1 : 0);
        if (step != 0)
            Value += step;
        if (Input.WasPressed(Key.Enter) && IsOpen)
            Close();
        else if (Input.WasPressed(Key.Enter) || (step != 0 && IsOpen))
            Open();
    }

    protected override void OnStart()
    {
        Backdrop.Clicked.Add(Close);
        RefreshShownValue();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void FillRows()
    {
        while (rows.Count < Options.Count)
            AddRow(rows.Count);

        var plain = LabelOf(RowTemplate).Color;
        for (int i = 0; i < rows.Count; i++)
        {
            rows[i].Object.SetActive(i < Options.Count);
            LabelOf(rows[i]).Text = Options.ElementAtOrDefault(i);
            LabelOf(rows[i]).Color = i == value ? ChosenColor : plain;
        }
    }

    private static Label LabelOf(Button row) => row.GetInChildren<Label>(includeInactive: true)!;

    private void AddRow(int index)
    {
        var row = RowTemplate.Clone(List.Content);
        row.Clicked.Add(() =>
        {
            Close();
            Value = index;
        });
        rows.Add(row);
    }

    private void PlaceList()
    {
        var list = List.RectTransform;
        float height = MathF.Min(List.Content.Size.Y, MaxListHeight);
        bool above = RectTransform.ScreenToLocal(Vector2.Zero).Y > RectTransform.Rect.Min.Y - Gap - height;
        float edge = above ? 1 : 0;
        list.SetAnchors(new Vector2(0, edge), new Vector2(1, edge));
        list.Pivot = new Vector2(0.5f, 1 - edge);
        list.SizeDelta = new Vector2(0, height);
        list.AnchoredPosition = new Vector2(0, above ? Gap : -Gap);
    }
}
