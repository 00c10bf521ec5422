/*
 * Checks that the shipped treasure settings, their texts and the built models agree with each
 * other. The settings are parsed once, the keys are compared with the models, and then each kind
 * is searched for faults. All faults are gathered into one message, so a single run shows
 * everything there is to put right.
 */
using System.Text.Json.Nodes;

namespace Delvora.Game.Tests;

public sealed class TreasureModelsTests
{
    private static readonly JsonArray Kinds = JsonNode.Parse(Shipped("settings/treasures.json"))!["Collectables"]!.AsArray();

    [Fact]
    public void Every_kind_has_its_texts_and_a_sound_model_that_its_freeing_test_fits_inside()
    {
        var texts = Shipped("text/treasures.csv").Split('\n').Select(line => line.Split(',')[0]).ToHashSet();

        // Compared as sorted lists, so a missing, surplus or repeated key fails. It comes first
        // because the fault search fetches a model by each key.
        Assert.Equal(TreasureModels.Keys.Order(), Kinds.Select(kind => (string)kind!["CollectableKey"]!).Order());
        // Each fault names the treasure and the field, for whoever has just added one.
        var faults = Kinds.SelectMany(kind => Faults(kind!, texts)).ToList();
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    private static IEnumerable<string> Faults(JsonNode kind, HashSet<string> texts)
    {
        var key = (string)kind["CollectableKey"]!;
        var (name, mesh) = ((string)kind["LocalizedName"]!, TreasureModels.Get(key));
        foreach (var field in new[] { "LocalizedName", "LocalizedDesc" }.Where(field => !texts.Contains((string)kind[field]!)))
            yield return $"{key}: {field} \"{kind[field]}\" is not in text/treasures.csv";
        // Goes both ways: a sign without its text is a fault, and so is a text whose kind is not
        // marked as a sign.
        if ((bool)kind["IsSignWithText"]! != texts.Contains($"{name}_Text"))
            yield return $"{key}: IsSignWithText is {kind["IsSignWithText"]}, but {name}_Text is " +
                (texts.Contains($"{name}_Text") ? "in" : "not in") + " text/treasures.csv";
        // A size of 0.5 on a model of radius 1 gives 0.5, which is in range.
        var ratio = (float)kind["Size"]! / mesh.Bounds.Radius;
        if (ratio is < 0.3f or > 0.7f)
            yield return $"{key}: Size {kind["Size"]} is {ratio:0.00} of its model's radius {mesh.Bounds.Radius:0.00}; " +
                "it must be 0.3 to 0.7 of it, so that the find is freed when its model shows";
        // One NaN or infinity in any of the six numbers makes the length not finite.
        if (mesh.Vertices.Any(vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length())))
            yield return $"{key}: its model has a vertex that is not a finite number";
    }

    private static string Shipped(string file) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", file));
}
