using System.Text.Json.Nodes;

namespace Delvora.Game.Tests;

public sealed class TreasureModelsTests
{
    private static readonly JsonArray Kinds = JsonNode.Parse(Shipped("settings/treasures.json"))!["Collectables"]!.AsArray();

    [Fact]
    public void Every_kind_has_its_texts_and_a_sound_model_that_its_freeing_test_fits_inside()
    {
        var texts = Shipped("text/treasures.csv").Split('\n').Select(line => line.Split(',')[0]).ToHashSet();

        Assert.Equal(TreasureModels.Keys.Order(), Kinds.Select(kind => (string)kind!["CollectableKey"]!).Order());
        Assert.All(Kinds, kind =>
        {
            var (name, mesh) = ((string)kind!["LocalizedName"]!, TreasureModels.Get((string)kind["CollectableKey"]!));
            Assert.Superset(new HashSet<string> { name, (string)kind["LocalizedDesc"]! }, texts);
            Assert.Equal((bool)kind["IsSignWithText"]!, texts.Contains($"{name}_Text"));
            Assert.InRange((float)kind["Size"]! / mesh.Bounds.Radius, 0.3f, 0.7f);
            Assert.DoesNotContain(mesh.Vertices, vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length()));
        });
    }

    private static string Shipped(string file) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", file));
}
