/*
 * Loads the game's own action set and checks its contents, then damages the text in one place at a
 * time and checks the complaint. The damage is done on a JSON tree in memory: Step walks to the
 * field, the node is replaced, and the tree is written out and loaded again. The resulting
 * DataException must name the file and the field, so that whoever edits the content can find the
 * fault.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Vantor.Content;
using Vantor.Platform.Input.Actions;

namespace Vantor.Tests.Input;

public class ActionSetTextTests
{
    /// <summary>
    /// JsonNode.Parse rejects comments by default. With this option they are skipped, and the text
    /// written back from the tree has none.
    /// </summary>
    private static readonly JsonDocumentOptions Commented = new() { CommentHandling = JsonCommentHandling.Skip };

    /// <summary>
    /// Read from disk at each use, so a test that edits its tree cannot affect another.
    /// </summary>
    private static string GameText => File.ReadAllText(ContentFiles.PathOf($"Data/{InputContent.File}"));

    [Fact]
    public void The_game_set_holds_its_four_maps_thirty_six_actions_ninety_nine_bindings_and_six_schemes()
    {
        var set = ActionSet.FromText(GameText);

        Assert.Equal("engine", set.Name);
        Assert.Equal(["MatchEngine", "UI", "Gameplay", "Goalkeeper"], set.Maps.Select(map => map.Name));
        // 10 + 17 + 2 + 7 gives the 36 actions, and the bindings below add up to 99. A composite
        // and its parts count as separate bindings.
        Assert.Equal([10, 17, 2, 7], set.Maps.Select(map => map.Actions.Count));
        Assert.Equal([36, 52, 4, 7], set.Maps.Select(map => map.Bindings.Count));
        Assert.Equal(["Keyboard&Mouse", "Gamepad", "Touch", "Joystick", "XR", "XBoxController"],
            set.ControlSchemes.Select(scheme => scheme.Name));
        Assert.Equal([true], set.ControlSchemes[5].Devices.Select(device => device.IsOptional));

        var ids = set.Maps.Select(map => map.Id).Concat(set.Select(action => action.Id))
            .Concat(set.Bindings.Select(binding => binding.Id)).ToList();
        // 4 maps, 36 actions and 99 bindings make 139 ids, and none may repeat, even between
        // different kinds.
        Assert.Equal(139, ids.Distinct().Count());
        Assert.All(ids, id => Assert.Equal(36, id.Length));
    }

    [Fact]
    public void Stored_text_stays_as_written_down_to_the_blank_at_the_end_of_a_touch_path()
    {
        var set = ActionSet.FromText(GameText);
        var gameplay = set.FindMap("Gameplay")!;

        // The blank before the closing quote belongs to the stored path, so a loader that trimmed
        // its text would fail here.
        Assert.Equal("<Touchscreen>/primaryTouch/press ", gameplay.Bindings[1].Path);
        Assert.Equal("<Touchscreen>/primaryTouch/position ", gameplay.Bindings[3].Path);
        Assert.Equal(";Keyboard&Mouse", set.FindMap("MatchEngine")!.Bindings[2].Groups);
        Assert.Equal("StickDeadzone(min=0.1,max=1)", set.FindMap("MatchEngine")!.Bindings[7].Processors);
        var arrows = set.FindMap("MatchEngine")!.Bindings[1];
        Assert.Equal(("Arrows", "Dpad", 4), (arrows.Name, arrows.Path, arrows.Parts.Count));
    }

    /// <summary>
    /// A row holds the field to damage, the value put there and a piece of the expected message.
    /// The field must exist in the game's text, because a missing one gives a null node that cannot
    /// be replaced.
    /// </summary>
    public static TheoryData<string, string, string> Faults => new()
    {
        { "maps[0].actions[0].id", "ABC", "is not 36 lowercase" },
        { "maps[0].bindings[0].action", "Dribble", "has no action 'Dribble'" },
        { "maps[0].bindings[0].processors", "Wobble", "'Wobble' is not a processor" },
        { "maps[0].bindings[0].processors", "StickDeadzone(min=0.5,max=0.2)", "needs 0 <= min < max" },
        { "maps[0].bindings[0].path", "Keyboard/a", "starts with neither" },
        { "maps[0].bindings[1].path", "3DVector", "not a composite type" },
        { "maps[0].bindings[2].name", "forward", "not a part of a vector" },
        { "maps[2].actions[0].interactions", "Hold", "'Hold' is not an interaction" },
        { "maps[1].name", "MatchEngine", "A second map is named" },
        { "maps[0].actions[1].expectedControlType", "Colour", "is none of" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_fault_in_the_text_names_the_field(string field, string value, string problem)
    {
        var text = JsonNode.Parse(GameText, documentOptions: Commented)!;
        // "maps[0].actions[0].id" is split at the dots and walked as maps[0], then actions[0],
        // then id. The node knows its parent, so ReplaceWith changes the tree that text holds.
        var node = field.Split('.').Aggregate(text, Step);
        node.ReplaceWith(value);

        var fault = Assert.Throws<DataException>(() => ActionSet.FromText(text.ToJsonString(), "engine.json"));

        Assert.Contains($"engine.json: {field}: ", fault.Message);
        Assert.Contains(problem, fault.Message);
    }

    [Fact]
    public void An_id_used_twice_is_a_fault()
    {
        var text = JsonNode.Parse(GameText, documentOptions: Commented)!;
        // The last binding of the last map takes the id of the first map, and the fault is
        // expected at the later of the two. The string is copied out because a node that already
        // has a parent cannot be attached a second time.
        text["maps"]![3]!["bindings"]![6]!["id"] = text["maps"]![0]!["id"]!.GetValue<string>();

        var fault = Assert.Throws<DataException>(() => ActionSet.FromText(text.ToJsonString(), "engine.json"));

        Assert.Contains("maps[3].bindings[6].id", fault.Message);
        Assert.Contains("used twice", fault.Message);
    }

    /// <summary>
    /// Goes one level down. For "bindings[6]" the name is what stands before the bracket and the
    /// index is what lies between it and the last character. A part without a bracket is a plain
    /// property.
    /// </summary>
    private static JsonNode Step(JsonNode node, string part)
    {
        var open = part.IndexOf('[');
        return open < 0 ? node[part]! : node[part[..open]]![int.Parse(part[(open + 1)..^1])]!;
    }
}
