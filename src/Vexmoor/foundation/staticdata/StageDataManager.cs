/*
 * Maps a stage number to its table row through one shared, lazily built lookup, filled once from
 * the static data and read by both queries.
 */
using Orvane.Statics;
using Vexmoor.Platform;

namespace Vexmoor.Lobby.UI;

public struct StageInfo
{
    public int id;
    public int recommend_lv;
}

/// <summary>Stage number to recommended level; stages past the table use its last row.</summary>
public sealed class StageDataManager
{
    [OutlivesReset("the stage table's lookups")]
    static StageDataManager _shared;

    readonly Dictionary<int, Stage> _stages = new();

    public static StageDataManager Shared => _shared ??= new StageDataManager();

    StageDataManager()
    {
        // A repeated id overwrites the earlier row, so Count is the number of distinct ids.
        foreach (var s in DataBase.GetValues<Stage>(DataBase.TYPE_BY.ID)) _stages[s.id] = s;
    }

    public int GetStageRecommendedLevel(int stageNum)
    {
        var id = stageNum < 2 ? 1 : stageNum;
        // The row count serves as the last id, which relies on ids running 1, 2, 3 without gaps:
        // with 50 rows, stage 73 reads row 50.
        if (_stages.Count < id) id = _stages.Count;
        if (_stages.TryGetValue(id, out var stage)) return stage.recommend_lv;
        Log.Error(string.Format("Stage Static Data의 ID 가 순차적으로 배열되어있지 않습니다! ID={0} 가 없습니다!", id));
        return 0;
    }

    /// <summary>
    /// Looks up the exact number, without clamping.
    /// </summary>
    public bool GetStageInfo(int stageNum, out StageInfo info)
    {
        if (_stages.TryGetValue(stageNum, out var stage))
        {
            info = new StageInfo { id = stage.id, recommend_lv = stage.recommend_lv };
            return true;
        }
        info = default;
        return false;
    }

    internal static void ResetForTests() => _shared = null;
}
