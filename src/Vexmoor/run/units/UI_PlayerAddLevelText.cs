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

    // The timer's listener is set when the label is made (it is often made switched off and first
    // started in the run, by a level change).
    public UI_PlayerAddLevelText() => addInTimer.AddAlarmListener(ResetAccumulated);

    void ResetAccumulated() => accLv = 0;

    protected internal override void OnUpdate() => addInTimer.ElapsedTime(Engine.DeltaTime);

    [OutlivesReset("level change texts made once for a value and a language")]
    static readonly Dictionary<int, string> s_labels = new();
    [OutlivesReset("the language of the level change texts kept")]
    static System.Globalization.CultureInfo s_labelsCulture;

    /// <summary>"+3 lv" for a change of 3, the number in the game language's format; the texts are kept (per language), so a label allocates once per value.</summary>
    static string LabelOf(int delta)
    {
        var culture = Orvane.Localize.LocaleNumbers.Culture;
        if (!ReferenceEquals(culture, s_labelsCulture))
        {
            s_labelsCulture = culture;
            s_labels.Clear();
        }
        if (!s_labels.TryGetValue(delta, out var s)) s_labels[delta] = s = (delta >= 0 ? "+" : "") + delta.ToString(culture) + "<size=40> lv</size>";
        return s;
    }

    public UI_PlayerAddLevelText ShowLevelUpEffect(int levelDelta)
    {
        accLv += levelDelta;
        if (levelDeltaText != null) levelDeltaText.text = LabelOf(accLv);
        if (animator != null) animator.Replay(0);
        addInTimer.StartTimer(AddInSeconds);
        return this;
    }

    /// <summary>The end of the label's rise (an animation event): the label goes away until the next change.</summary>
    public void OnShowEnd() => Owner.SetActive(false);
}
