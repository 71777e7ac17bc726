namespace Vantor.Platform.Widgets;

/// <summary>
/// A control that shows one of a list of choices and, clicked, opens the list under itself to pick another: one
/// row a choice, each as tall and wide as the control. The rows are made when it opens and go when it closes.
/// </summary>
public sealed class Dropdown : Selectable, IClickable
{
    private readonly List<string> options = [];
    private int value;
    private SceneObject? list;

    public IReadOnlyList<string> Options => options;

    /// <summary>The chosen option's index; a new one tells <see cref="Changed"/>. Held within the options.</summary>
    public int Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    public Handlers<int> Changed { get; } = new();

    /// <summary>Shows the chosen option's text.</summary>
    public Label? Caption { get; set; }

    public Color RowColor { get; set; } = new(0.12f, 0.14f, 0.18f, 0.95f);

    public bool IsOpen => list is { IsAlive: true };

    public void AddOptions(IEnumerable<string> added)
    {
        options.AddRange(added);
        Show();
    }

    public void ClearOptions()
    {
        options.Clear();
        value = 0;
        Close();
        Show();
    }

    /// <summary>Sets the choice without telling anyone.</summary>
    public void SetSilently(int index) => Set(index, notify: false);

    /// <summary>Opens or closes the list, as a click would, if it is interactable.</summary>
    public void Click()
    {
        if (!IsInteractable || !IsLive)
        {
            return;
        }

        if (IsOpen)
        {
            Close();
        }
        else
        {
            Open();
        }
    }

    public void OnClicked(Pointer pointer) => Click();

    /// <summary>Takes a choice from the open list and closes it.</summary>
    public void Choose(int index)
    {
        Close();
        Value = index;
    }

    protected override void OnDisabled() => Close();

    private void Set(int index, bool notify)
    {
        var held = options.Count == 0 ? 0 : Math.Clamp(index, 0, options.Count - 1);
        if (held == value)
        {
            return;
        }

        value = held;
        Show();
        if (notify)
        {
            Changed.Invoke(held);
        }
    }

    private void Show()
    {
        if (Caption is { } caption)
        {
            caption.Text = options.Count == 0 ? "" : options[value];
        }
    }

    private void Open()
    {
        var size = Widget.Size;
        var rows = Widget.AddChild("List").Pin(Alignment.BottomLeft, size with { Y = size.Y * options.Count },
            new Vector2(0, -size.Y * options.Count));
        for (var i = 0; i < options.Count; i++)
        {
            var row = rows.AddChild($"Option {i}").Pin(Alignment.TopLeft, size, new Vector2(0, -size.Y * i));
            var back = row.Owner.Add(new Image { Color = RowColor });
            var index = i;
            row.Owner.Add(new Button { Target = back }).Clicked.Add(() => Choose(index));
            var text = row.AddChild("Text").Stretch(new Edges(12, 0, 12, 0)).Owner.Add(new Label
            {
                Text = options[i],
                FontSize = Caption?.FontSize ?? 18,
                Align = Alignment.Left,
            });
            text.Color = Caption?.Color ?? Color.White;
        }

        list = rows.Owner;
    }

    private void Close()
    {
        if (list is { IsAlive: true })
        {
            list.Destroy();
        }

        list = null;
    }
}
