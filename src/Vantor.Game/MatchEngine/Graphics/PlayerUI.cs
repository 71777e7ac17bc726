using Vantor.Platform.Animation;
using CameraView = Vantor.Platform.Rendering.Camera;

namespace Vantor.MatchEngine.Graphics;

/// <summary>
/// The billboard over a footballer: his name tag and the offside marker, shown by the bools "ShowName" and
/// "ShowOffside" (of its own animator when it has one), always upright and facing away from the match camera.
/// </summary>
public sealed partial class PlayerUI : Component
{
    /// <summary>The billboard animator's parameters.</summary>
    public enum UIAnimatorVariable
    {
        ShowName = 0,
        ShowOffside = 1,
        ParameterCount = 2,
    }

    private static readonly List<PlayerUI> list = [];

    private readonly bool[] shown = new bool[(int)UIAnimatorVariable.ParameterCount];

    // The animator's hashes of the names of the variables, by value.
    private readonly int[] animatorVariableHashes = [AnimationHash.Of("ShowName"), AnimationHash.Of("ShowOffside")];

    static PlayerUI() => Runtime.OnReset(static () => list.Clear());

    /// <summary>Every enabled billboard, in the order they were enabled.</summary>
    public static IReadOnlyList<PlayerUI> Members => list;

    /// <summary>The camera it faces away from: the match's camera unless set, or without one the screen's first.</summary>
    public CameraView? mainCamera { get; set; }

    /// <summary>Drives the tag's parts by its bools; without one, the billboard keeps the bools itself.</summary>
    public Animator? animator { get; set; }

    /// <summary>The name on the tag.</summary>
    public string nameText { get; private set; } = "";

    /// <summary>The name tag and the offside marker, shown while their bools are set.</summary>
    public SceneObject? nameTag { get; set; }

    public SceneObject? offsideMarker { get; set; }

    /// <summary>Told when the name changes, so that the tag can be drawn anew.</summary>
    public Action<string>? NameChanged { get; set; }

    protected override void OnCreated()
    {
        restPosition = Owner.LocalPosition;
        if (nameTag is not null)
        {
            (tagRestPosition, tagRestScale, tagRestRotation) =
                (nameTag.LocalPosition, nameTag.LocalScale, nameTag.LocalRotation);
        }
    }

    protected override void OnEnabled() => list.Add(this);

    protected override void OnDisabled() => list.Remove(this);

    public void SetBool(UIAnimatorVariable variable, bool value)
    {
        if (animator is null)
        {
            shown[(int)variable] = value;
        }
        else if (animator.IsLive)
        {
            animator.SetBool(animatorVariableHashes[(int)variable], value);
        }
    }

    public void ShowName(bool value) => SetBool(UIAnimatorVariable.ShowName, value);

    public void ShowOffside(bool value) => SetBool(UIAnimatorVariable.ShowOffside, value);

    public void SetName(string name)
    {
        nameText = name;
        NameChanged?.Invoke(name);
    }

    public bool IsShowing(UIAnimatorVariable variable) =>
        animator?.GetBool(animatorVariableHashes[(int)variable]) ?? shown[(int)variable];

    protected override void OnLateFrame()
    {
        Show(offsideMarker, IsShowing(UIAnimatorVariable.ShowOffside));
        var named = IsShowing(UIAnimatorVariable.ShowName);
        if (!named && !IsShowing(UIAnimatorVariable.ShowOffside))
        {
            Show(nameTag, false);
            return;
        }

        mainCamera ??= Vantor.MatchEngine.MainCamera.Current?.Camera ?? Vantor.Utilities.ScreenCamera.Main();
        if (mainCamera is null || !mainCamera.IsAlive)
        {
            mainCamera = null;
            Show(nameTag, named);
            return;
        }

        KeepApart(mainCamera);
        Show(nameTag, named && tagOpacity > 0);
        var look = Rotations.Look(Owner.Position - mainCamera.Owner.Position).ToAngles();
        Owner.Rotation = Rotations.FromAngles(look.X, look.Y, 0);
        if (nameTag is not null)
        {
            // The tag itself lies flat to the picture, so that off to the side of a high view it does not lean.
            var view = mainCamera.Owner.Rotation.ToAngles();
            nameTag.LocalRotation = Quaternion.Conjugate(Owner.Rotation) * Rotations.FromAngles(view.X, view.Y, 0) *
                tagRestRotation;
            if (edgeShift != Vector3.Zero)
            {
                nameTag.Position += edgeShift;
            }
        }
    }

    private static void Show(SceneObject? part, bool shown)
    {
        if (part is not null && part.Active != shown)
        {
            part.Active = shown;
        }
    }
}
