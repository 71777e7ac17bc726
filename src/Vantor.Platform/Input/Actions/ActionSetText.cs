/*
 * Holds the JSON form of an action set and tests it before ActionSet.FromText turns it into maps,
 * actions, bindings and schemes. DataReader fills these classes and then calls Check on the top
 * one only, so that method walks down through the maps and schemes itself. One set of ids is
 * handed through the whole walk, while names are compared within their own list. The first fault
 * ends the walk with a DataException, and FromText relies on the rules kept here, such as a part
 * having a composite before it.
 */
using System.Text.RegularExpressions;

namespace Vantor.Platform.Input.Actions;

/// <summary>
/// The text an action set is written in: JSON with its maps (each with its actions and bindings) and its control
/// schemes, in the order the game reads them. Checked as a whole before a set is built from it.
/// </summary>
internal sealed partial class ActionSetText : ICheckedData
{
    /// <summary>
    /// A field left out of the JSON keeps its default here, so a missing name arrives as empty text
    /// and is refused in Check.
    /// </summary>
    public string Name { get; set; } = "";
    public List<MapText> Maps { get; set; } = [];
    public List<SchemeText> ControlSchemes { get; set; } = [];

    public void Check(DataCheck check)
    {
        check.That(Name.Length > 0, "name", "The set needs a name.");
        // Ids are unique across maps, actions and bindings together. Names ignore case because the
        // lookups in ActionSet and ActionMap do.
        var ids = new HashSet<string>(StringComparer.Ordinal);
        var mapNames = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        for (var m = 0; m < Maps.Count; m++)
        {
            var map = Maps[m];
            var at = check.Within($"maps[{m}]");
            // ActionSet.FindAction splits at the first slash, so a map named "a/b" would be looked
            // up as "a".
            at.That(map.Name.Length > 0 && !map.Name.Contains('/'), "name", $"'{map.Name}' is no name for a map.");
            at.That(mapNames.Add(map.Name), "name", $"A second map is named '{map.Name}'.");
            CheckId(at, ids, map.Id);
            map.Check(at, ids);
        }

        for (var s = 0; s < ControlSchemes.Count; s++)
        {
            var scheme = ControlSchemes[s];
            var at = check.Within($"controlSchemes[{s}]");
            at.That(scheme.Name.Length > 0, "name", "A scheme needs a name.");
            at.That(scheme.BindingGroup.Length > 0, "bindingGroup", "A scheme needs a binding group.");
            for (var d = 0; d < scheme.Devices.Count; d++)
            {
                // Parsed only to see whether it throws; the resulting path is dropped.
                Parse(at.Within($"devices[{d}]"), "devicePath", () => ControlPath.Parse(scheme.Devices[d].DevicePath));
            }
        }
    }

    /// <summary>
    /// Adds the id to the shared set as it tests it, so call it once for each item.
    /// </summary>
    internal static void CheckId(DataCheck check, HashSet<string> ids, string id)
    {
        check.That(IdShape().IsMatch(id), "id", $"'{id}' is not 36 lowercase hexadecimal digits in groups 8-4-4-4-12.");
        check.That(ids.Add(id), "id", $"'{id}' is used twice.");
    }

    /// <summary>
    /// Turns a FormatException into a DataException that names the field. DataReader.Parse catches
    /// only JsonException, so the bare exception would reach the caller without file or field.
    /// </summary>
    internal static void Parse(DataCheck check, string field, Action parse)
    {
        try
        {
            parse();
        }
        catch (FormatException exception)
        {
            check.That(false, field, exception.Message);
        }
    }

    [GeneratedRegex("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$")]
    private static partial Regex IdShape();
}

/// <summary>One map as written: its actions, then its bindings.</summary>
internal sealed class MapText
{
    /// <summary>
    /// The empty entry lets an action leave its type out; the error message skips it. Case matters
    /// here.
    /// </summary>
    private static readonly string[] ControlTypes = ["", "Button", "Axis", "Vector2", "Vector3", "Quaternion"];
    private static readonly string[] PartNames = ["up", "down", "left", "right"];

    public string Name { get; set; } = "";
    public string Id { get; set; } = "";
    public List<ActionText> Actions { get; set; } = [];
    public List<BindingText> Bindings { get; set; } = [];

    /// <summary>
    /// Actions go first, because the bindings are checked against the full set of their names.
    /// </summary>
    internal void Check(DataCheck check, HashSet<string> ids)
    {
        // Made anew for each map, so two maps may both have a "Move".
        var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        for (var a = 0; a < Actions.Count; a++)
        {
            var action = Actions[a];
            // Prefixes add up: a bad name here is reported as "maps[1].actions[0].name".
            var at = check.Within($"actions[{a}]");
            var named = action.Name.Length > 0 && !action.Name.Contains('/');
            at.That(named, "name", $"'{action.Name}' is no action name.");
            at.That(names.Add(action.Name), "name", $"A second action of '{Name}' is named '{action.Name}'.");
            ActionSetText.CheckId(at, ids, action.Id);
            at.That(ControlTypes.Contains(action.ExpectedControlType), "expectedControlType",
                $"'{action.ExpectedControlType}' is none of {string.Join(", ", ControlTypes[1..])}.");
            ActionSetText.Parse(at, "processors", () => Processor.ParseList(action.Processors));
            ActionSetText.Parse(at, "interactions", () => Interaction.Check(action.Interactions));
        }

        for (var b = 0; b < Bindings.Count; b++)
        {
            var binding = Bindings[b];
            var at = check.Within($"bindings[{b}]");
            ActionSetText.CheckId(at, ids, binding.Id);
            // Only a name passes, in any case; an action's id does not, though
            // ActionMap.FindAction would take one.
            at.That(names.Contains(binding.Action), "action", $"'{Name}' has no action '{binding.Action}'.");
            var both = binding.IsComposite && binding.IsPartOfComposite;
            at.That(!both, "isComposite", "A part cannot be a composite.");
            // A composite's path names a kind, not a control, and ControlPath.Parse would reject
            // it for lacking "<" or "*".
            if (binding.IsComposite)
            {
                at.That(binding.Path is "2DVector" or "Dpad", "path", $"'{binding.Path}' is not a composite type.");
            }
            else
            {
                ActionSetText.Parse(at, "path", () => ControlPath.Parse(binding.Path));
            }

            if (binding.IsPartOfComposite)
            {
                // Searches backwards from this binding for the nearest one that is not a part.
                // With a composite at 0 and parts at 1 and 2, the part at 2 gets owner 0; a plain
                // binding in between would become the owner and fail. FromText tracks its current
                // composite by the same rule.
                var owner = Bindings.FindLastIndex(b, other => !other.IsPartOfComposite);
                var follows = owner >= 0 && Bindings[owner].IsComposite;
                at.That(follows, "isPartOfComposite", "A part must follow a composite.");
                at.That(PartNames.Contains(binding.Name.ToLowerInvariant()), "name",
                    $"'{binding.Name}' is not a part of a vector; there are up, down, left and right.");
                // Compared exactly, so "move" under a composite for "Move" is refused, although
                // either finds the action.
                at.That(owner < 0 || Bindings[owner].Action == binding.Action, "action",
                    "A part must drive the action of its composite.");
            }

            ActionSetText.Parse(at, "processors", () => Processor.ParseList(binding.Processors));
            ActionSetText.Parse(at, "interactions", () => Interaction.Check(binding.Interactions));
        }
    }
}

/// <summary>One action as written.</summary>
internal sealed class ActionText
{
    public string Name { get; set; } = "";
    /// <summary>
    /// Button when left out, being the enum's first member.
    /// </summary>
    public ActionType Type { get; set; }
    public string Id { get; set; } = "";
    public string ExpectedControlType { get; set; } = "";
    public string Processors { get; set; } = "";
    public string Interactions { get; set; } = "";
    public bool InitialStateCheck { get; set; }
}

/// <summary>One binding as written; a composite's parts follow it.</summary>
internal sealed class BindingText
{
    public string Name { get; set; } = "";
    public string Id { get; set; } = "";
    public string Path { get; set; } = "";
    public string Interactions { get; set; } = "";
    public string Processors { get; set; } = "";
    public string Groups { get; set; } = "";
    public string Action { get; set; } = "";
    public bool IsComposite { get; set; }
    public bool IsPartOfComposite { get; set; }
}

/// <summary>One control scheme as written.</summary>
internal sealed class SchemeText
{
    public string Name { get; set; } = "";
    public string BindingGroup { get; set; } = "";
    public List<DeviceText> Devices { get; set; } = [];
}

/// <summary>A device that a scheme asks for, as written.</summary>
internal sealed class DeviceText
{
    /// <summary>
    /// Cannot be left out in practice: empty text is not a control path, so Check refuses it.
    /// </summary>
    public string DevicePath { get; set; } = "";
    public bool IsOptional { get; set; }
    public bool IsOR { get; set; }
}
