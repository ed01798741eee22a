using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Platform;

public class PreferenceStoreTests : EngineTest
{
    [Fact]
    public void Values_round_trip_with_their_type_and_defaults()
    {
        var s = Prefs.Store;
        s.SetInt("i", 7);
        s.SetFloat("f", 1.25f);
        s.SetString("s", "안녕 你好");
        Assert.True(s.Flush());
        var r = new PreferenceStore(s.FilePath);
        Assert.Equal(7, r.GetInt("i"));
        Assert.Equal(1.25f, r.GetFloat("f"));
        Assert.Equal("안녕 你好", r.GetString("s"));
        Assert.Equal(3, r.GetInt("f", 3)); // another type reads as the default
        Assert.True(r.HasKey("s"));
        r.DeleteKey("s");
        Assert.False(r.HasKey("s"));
    }

    [Fact]
    public void The_file_is_indented_json_of_the_three_sections_in_the_order_the_values_came()
    {
        var s = Prefs.Store;
        s.SetInt("b", 2);
        s.SetString("t", "한국어 \"q\"");
        s.SetInt("a", -1);
        s.SetFloat("f", 0.5f);
        Assert.True(s.Flush());
        SaveWriter.Drain();
        var expected = new System.Text.Json.Nodes.JsonObject
        {
            ["int"] = new System.Text.Json.Nodes.JsonObject { ["b"] = 2, ["a"] = -1 },
            ["float"] = new System.Text.Json.Nodes.JsonObject { ["f"] = 0.5f },
            ["string"] = new System.Text.Json.Nodes.JsonObject { ["t"] = "한국어 \"q\"" },
        }.ToJsonString(new System.Text.Json.JsonSerializerOptions { WriteIndented = true });
        Assert.Equal(expected, File.ReadAllText(s.FilePath));
    }

    [Fact]
    public void A_value_written_every_frame_costs_only_a_few_writes_a_second()
    {
        for (var i = 0; i < 120; i++)
        {
            Prefs.SetInt("counter", i);
            Frames(1);
        }
        Assert.InRange(Prefs.Store.WriteCount, 1, 10);
        Engine.Quit();
        Assert.Equal(119, new PreferenceStore(Prefs.Store.FilePath).GetInt("counter"));
    }

    [Fact]
    public void An_unreadable_file_is_kept_aside()
    {
        var path = Path.Combine(DataDir, "broken.json");
        File.WriteAllText(path, "{ not json");
        var s = new PreferenceStore(path);
        Assert.Equal(0, s.GetInt("x"));
        Assert.True(File.Exists(path + ".corrupt"));
        Assert.Contains(Logs.Errors, e => e.Contains("PreferenceStore"));
    }
}
