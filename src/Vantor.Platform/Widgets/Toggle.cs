namespace Vantor.Platform.Widgets;

/// <summary>A control that is on or off, flipped by a click; in a <see cref="ToggleGroup"/> only one is on.</summary>
public sealed class Toggle : Selectable, IClickable
{
    private bool isOn;

    /// <summary>Setting a new value tells <see cref="Changed"/>, and the group.</summary>
    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Shown while on, hidden while off.</summary>
    public SceneObject? Checkmark { get; set; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
            if (isOn)
            {
                value?.TurnedOn(this);
            }
        }
    }

    public Handlers<bool> Changed { get; } = new();

    /// <summary>Sets the value without telling anyone.</summary>
    public void SetSilently(bool value) => Set(value, notify: false);

    /// <summary>Flips it as a click would, if it is interactable.</summary>
    public void Click()
    {
        if (!IsInteractable || !IsLive)
        {
            return;
        }

        // The one that is on in a group that must keep one on stays on.
        if (isOn && Group is { AllowsNone: false })
        {
            return;
        }

        IsOn = !isOn;
    }

    public void OnClicked(Pointer pointer) => Click();

    internal override void Refresh()
    {
        base.Refresh();
        if (Checkmark is { } mark && mark.Active != isOn)
        {
            mark.Active = isOn;
        }
    }

    protected override void OnDestroyed() => Group = null;

    private void Set(bool value, bool notify)
    {
        if (isOn == value)
        {
            return;
        }

        isOn = value;
        if (value)
        {
            Group?.TurnedOn(this);
        }

        if (notify)
        {
            Changed.Invoke(value);
        }
    }
}
