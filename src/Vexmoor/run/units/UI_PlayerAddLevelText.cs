using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>
/// The floating "+12 lv" label of a level change. Changes less than 0.2 s apart add up in one
/// label; the timer runs on the engine's frame time.
/// </summary>
public class UI_PlayerAddLevelText : Component
{
    public const float AddInSeconds = 0.2f;

    public WorldLabel levelDeltaText;
    public Animator animator;
    public readonly GameTimer addInTimer = new();
    public int accLv;

    protected internal override void OnStart() => addInTimer.AddAlarmListener(ResetAccumulated);

    void ResetAccumulated() => accLv = 0;

    protected internal override void OnUpdate() => addInTimer.ElapsedTime(Engine.DeltaTime);

    public UI_PlayerAddLevelText ShowLevelUpEffect(int levelDelta)
    {
        accLv += levelDelta;
        if (levelDeltaText != null) levelDeltaText.text = (accLv >= 0 ? "+" : "") + Orvane.Localize.LocaleNumbers.Text(accLv) + "<size=40> lv</size>";
        if (animator != null) animator.Replay(0);
        addInTimer.StartTimer(AddInSeconds);
        return this;
    }

    /// <summary>The end of the label's rise (an animation event): the label goes away until the next change.</summary>
    public void OnShowEnd() => Owner.SetActive(false);
}
