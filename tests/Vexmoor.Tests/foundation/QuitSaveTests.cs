using Orvane.Core;
using Vexmoor.Platform;
using Vexmoor.Tests.Run;
using Xunit;

namespace Vexmoor.Tests.Foundation;

/// <summary>What the game holds in memory when it is asked to end (the window closed, a termination signal) reaches the disk.</summary>
public class QuitSaveTests : RunTest
{
    const string StoredName = "VQBzAGUAcgBEAGEAdABhAA==";

    string StoredRecord()
    {
        SaveWriter.Drain();
        return ExtensionMethod.DecodeFromBase64(File.ReadAllText(Path.Combine(DataDir, StoredName)));
    }

    [Fact]
    public void Coins_picked_up_but_not_yet_saved_are_written_when_the_game_quits()
    {
        Boot();
        User.Save();
        var before = User.Coin;
        // A coin pickup changes the record and leaves the write to a later screen (the result screen of a stage).
        User.AddCoin(15);
        Frames(5);
        Assert.True(User.IsDirty);
        Assert.Contains($"\"coin\":{before},", StoredRecord());

        Engine.Quit();

        Assert.False(User.IsDirty);
        Assert.Contains($"\"coin\":{before + 15},", StoredRecord());
    }
}
