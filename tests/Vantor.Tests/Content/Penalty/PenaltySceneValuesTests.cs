/*
 * Reads the real values file, overwrites one field in memory and expects the reader to throw with
 * a message made of exactly the file, the field and the problem. Each case changes a single field,
 * so the rest of the file has to be valid for the expected fault to be the one reported.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Vantor.Content;
using Vantor.Content.Data.Penalty;

namespace Vantor.Tests.Content.Penalty;

/// <summary>Shoot-out values that would leave a half unplayable are refused by name when the file is read.</summary>
public class PenaltySceneValuesTests
{
    private const string FileName = "PenaltySceneValues.json";

    [Theory]
    [InlineData("keeperDiveSpeed", "0", "0 is not between 0.1 and 20.")]
    [InlineData("countdownSeconds", "-1", "-1 is not between 0.5 and 30.")]
    [InlineData("shotSpeed", "0", "0 is not between 5 and 60.")]
    [InlineData("fieldOfView", "180", "180 is not between 10 and 120.")]
    [InlineData("computerTargets", "[]", "is empty; the computer has nowhere to shoot.")]
    public void A_value_that_breaks_a_half_is_named_with_its_file_and_field(string field, string value, string problem)
    {
        // JsonNode.Parse throws on comments by default; skipping them lets a commented data file
        // through.
        var values = JsonNode.Parse(File.ReadAllText(ContentFiles.PathOf($"Data/Penalty/{FileName}")),
            documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip })!;
        // The text is parsed as JSON, so "0" goes in as a number and "[]" as an empty array.
        values[field] = JsonNode.Parse(value);

        var fault = Assert.Throws<DataException>(() => DataReader.Parse<PenaltySceneValues>(values.ToJsonString(),
            FileName));

        Assert.Equal($"{FileName}: {field}: {problem}", fault.Message);
    }
}
