/*
 * Shows how far the player's stage has come between two bosses. Init loads the boss rows, from the
 * battle spawn manager if it supplies them and otherwise from the database, and measures the stage
 * interval. FindCurrentBoss must then run first, because it stores the stage, the round length and
 * the boss pair that SetBossSprite and SetStageNum read. If no pair or no sprite is found, the bar
 * logs an error and hides itself.
 */
using System.Numerics;
using Orvane.Core;
using Orvane.Localize;
using Orvane.Statics;
using Orvane.UIv2;
using OrvaneAssets.Common;
using OrvaneAssets.Loading;
using OrvaneAssets;
using Vexmoor.Common;
using Vexmoor.Platform;
using Vexmoor.TrialReward;

namespace Vexmoor;

/// <summary>
/// ProgressBar tests the references inside these holders for null before use, so a layout may leave
/// some out, but it reads the holders and the point list themselves without a test.
/// </summary>
public class ProgressBar_Base : UIBase
{
    /// <summary>
    /// SetStageNum lets at most one of the number, the check icon and the reward icons show: the
    /// check on a cleared stage, a reward icon where a trial reward is selected, the number
    /// otherwise.
    /// </summary>
    public sealed class Point
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
        public SceneObject GO_Reward_Weapon;
        public SceneObject GO_Reward_Skin;
        public UIImage IMG_Stage;
        public UIImage IMG_CheckIcon;
        public UIText TMP_Stage;
    }

    public sealed class CurrentBoss
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
        public UIImage IMG_CurrenttBossBackground;
        public UIImage IMG_CurrenttBoss;
    }

    public sealed class NextBoss
    {
        public SceneObject GO_Self;
        public UIRect RTF_Self;
        public UIImage IMG_NextBossBackground;
        public UIImage IMG_NextBoss;
        public SceneObject IMG_NewSign;
        public UIText TMP_NewText;
    }

    [Serialized] protected List<Point> LIST_CLS_Point = new();
    [Serialized] protected CurrentBoss CLS_CurrentBoss = new();
    [Serialized] protected NextBoss CLS_NextBoss = new();
}

/// <summary>Where the stage sits between the current boss and the next: one point per stage of the boss interval.</summary>
public sealed class ProgressBar : ProgressBar_Base
{
    public enum EPoint { Cleared, Current, Upcoming }

    [Serialized] UIImage _stageClear;
    [Serialized] UIImage _stageCurrent;
    [Serialized] UIImage _stageUnlock;
    [Serialized] Slider _progressSlider;
    /// <summary>
    /// Measured between the first two boss rows and then used for every phase, so the arithmetic
    /// relies on evenly spaced rows.
    /// </summary>
    int _stageCount;
    int _stage;
    Boss[] _bossInfoArray;
    /// <summary>
    /// Length of one full round of bosses in stages: 3 phases of 5 stages give 15.
    /// </summary>
    int _bossStageMax;
    /// <summary>
    /// Both stay null until FindCurrentBoss has found a pair.
    /// </summary>
    Boss _currentBoss, _nextBoss;

    public Boss CurrentBossRow => _currentBoss;
    public Boss NextBossRow => _nextBoss;
    public int StageCount => _stageCount;
    public bool IsNewSignShown => CLS_NextBoss.IMG_NewSign != null && CLS_NextBoss.IMG_NewSign.ActiveSelf;
    public float SliderValue => _progressSlider != null ? _progressSlider.Value : 0f;

    public void Show() => Owner.SetActive(true);
    public void Hide() => Owner.SetActive(false);

    public void Init()
    {
        // The far enemies' labels would stand on the bar.
        LabelCover.DeclarePanel(Owner);
        _bossInfoArray = BattleBossSpawnManager.NullableShared?.GetBossData() ?? DataBase.GetValues<Boss>(DataBase.TYPE_BY.ID);
        // An interval needs two rows; with fewer, Init stops without calling Show or Hide.
        if (_bossInfoArray == null || _bossInfoArray.Length < 2)
        {
            Log.Error("[LobbyUI.ProgressBar.Init] 스태틱 데이터를 찾을 수 없습니다.");
            return;
        }
        if (CLS_NextBoss.TMP_NewText != null) LocaleHelper.Localize(CLS_NextBoss.TMP_NewText, "PROGRESSBAR_NEW");
        _stageCount = _bossInfoArray[1].appear_stage - _bossInfoArray[0].appear_stage;
        Show();
        if (!FindCurrentBoss() || !SetBossSprite()) return;
        // Phases count from 1. With an interval of 5, stage 5 gives (5 - 1) / 5 + 1 = 1 and stage
        // 6 gives 2; taking 1 off first keeps the last stage of an interval in its own phase. An
        // interval of zero or less uses phase 1 and avoids the division.
        SetStageNum(_stageCount > 0 ? (_stage - 1) / _stageCount + 1 : 1);
    }

    /// <summary>
    /// Counts the rows before the first one whose stageNum is -1, or all rows if there is none. The
    /// rows must be loaded already.
    /// </summary>
    public int GetMaxPhase()
    {
        for (var i = 0; i < _bossInfoArray.Length; i++)
            if (_bossInfoArray[i].stageNum == -1) return i;
        return _bossInfoArray.Length;
    }

    /// <summary>
    /// Folds the stage into one round and looks for the neighbouring rows around it, so the rows
    /// must ascend by appear_stage. With rows at 1, 6 and 11 and an end row holding -1 in both
    /// stage fields, a round is 15 stages; stage 17 folds to 2 and lies between the rows at 1 and
    /// 6.
    /// </summary>
    public bool FindCurrentBoss()
    {
        _stage = User.Stage;
        _bossStageMax = GetMaxPhase() * _stageCount;
        // A remainder by zero would throw, so without a round length the stage is used unfolded.
        var c = _bossStageMax != 0 ? User.Stage % _bossStageMax : User.Stage;
        for (var i = 1; i < _bossInfoArray.Length; i++)
        {
            var prev = _bossInfoArray[i - 1];
            var row = _bossInfoArray[i];
            // Tested before the range, so a stage that gets this far belongs to the last boss and
            // the first boss comes next. In the example above, stage 15 folds to 0, fits no range
            // and is correctly placed here.
            if (row.appear_stage == -1)
            {
                (_currentBoss, _nextBoss) = (prev, _bossInfoArray[0]);
                return true;
            }
            // The start is inclusive and the end exclusive: the stage on which a boss row begins
            // belongs to that row.
            if (prev.appear_stage <= c && c < row.appear_stage)
            {
                (_currentBoss, _nextBoss) = (prev, row);
                return true;
            }
        }
        Log.Error(string.Format("[LobbyUI.ProgressBar.FindCurrentBoss] 스테이지가 정상적이지 않습니다. stage: {0}", User.Stage));
        Hide();
        return false;
    }

    public bool SetBossSprite()
    {
        // Both sprites are loaded before either image changes, so a failure leaves no half-updated
        // pair.
        var cur = Resources.Load<Sprite>(_currentBoss?.thumbnail_unlocked ?? "");
        var next = Resources.Load<Sprite>(_nextBoss?.thumbnail_locked ?? "");
        if (cur == null || next == null)
        {
            Log.Error("[LobbyUI.ProgressBar.ShowProgressBar] 보스 스태틱 데이터를 찾을 수 없습니다.");
            Hide();
            return false;
        }
        if (CLS_CurrentBoss.IMG_CurrenttBoss != null) CLS_CurrentBoss.IMG_CurrenttBoss.sprite = cur;
        if (CLS_NextBoss.IMG_NextBoss != null) CLS_NextBoss.IMG_NextBoss.sprite = next;
        // The sign goes off from the last phase on, where the next boss is the first one again:
        // with a round of 15 and an interval of 5, from stage 11. The unfolded stage is compared,
        // so it stays off in later rounds.
        CLS_NextBoss.IMG_NewSign?.SetActive(!(_stage >= _bossStageMax - _stageCount + 1));
        return true;
    }

    /// <summary>The stage of point i in a phase.</summary>
    public static int PointStage(int index, int phase, int stageCount) => index + (phase - 1) * stageCount + 1;

    public static EPoint Classify(int pointStage, int stage) =>
        pointStage < stage ? EPoint.Cleared : pointStage == stage ? EPoint.Current : EPoint.Upcoming;

    public void SetStageNum(int currentPhase)
    {
        // The slider's maximum serves as the size of one step and is then widened to _stageCount +
        // 1 steps. Only the ratio shows: with 5 stages and two points reached the fill is 2/6,
        // whatever the step, so a repeated call draws the same fill.
        var step = _progressSlider != null ? _progressSlider.maxValue : 1f;
        if (_progressSlider != null)
        {
            _progressSlider.maxValue = step * (_stageCount + 1);
            _progressSlider.SetValueWithoutNotify(0f);
        }
        var value = 0f;
        for (var i = 0; i < LIST_CLS_Point.Count; i++)
        {
            var p = LIST_CLS_Point[i];
            if (p == null) continue;
            var s = PointStage(i, currentPhase, _stageCount);
            var kind = Classify(s, _stage);
            var look = kind switch { EPoint.Cleared => _stageClear, EPoint.Current => _stageCurrent, _ => _stageUnlock };
            if (p.IMG_Stage != null && look != null)
            {
                p.IMG_Stage.sprite = look.sprite;
                p.IMG_Stage.color = look.color;
            }
            var scale = kind switch { EPoint.Cleared => 0.6f, EPoint.Current => 1f, _ => 0.8f };
            if (p.RTF_Self != null) p.RTF_Self.Transform.LocalScale = new Vector3(scale, scale, 1f);
            if (p.TMP_Stage != null) p.TMP_Stage.text = kind == EPoint.Cleared ? "" : LocaleNumbers.Text(s);
            p.IMG_CheckIcon?.Owner.SetActive(kind == EPoint.Cleared);
            // Cleared first, as a point may still show a reward from an earlier call.
            p.GO_Reward_Skin?.SetActive(false);
            p.GO_Reward_Weapon?.SetActive(false);
            if (kind != EPoint.Upcoming) value += step;
            // A selected trial reward replaces the number on a stage not yet cleared; a cleared
            // stage keeps its check.
            if (kind != EPoint.Cleared && TrialRewardManager.Instance.TryGetSelectedReward(s, out var item))
            {
                p.GO_Reward_Weapon?.SetActive(item.MainCategoryEnum == EShopMainCategory.Weapon);
                p.GO_Reward_Skin?.SetActive(item.MainCategoryEnum == EShopMainCategory.Skin);
                p.IMG_CheckIcon?.Owner.SetActive(false);
                if (p.TMP_Stage != null) p.TMP_Stage.text = "";
            }
        }
        _progressSlider?.SetValueWithoutNotify(value);
    }
}
