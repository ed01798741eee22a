/*
 * Drives the bonus wave popup through the real battle UI prefab and checks what reaches User.Coin.
 * The constructor starts the player at 100 coins, and Visit opens the popup with a tally that is
 * then paid by button, advertisement or timeout. Advertisement answers are scripted before the
 * button is pressed.
 */
using Orvane.Core;
using Vexmoor.Platform;
using Xunit;

namespace Vexmoor.Tests.Run;

public class BonusWaveTests : EngineTest
{
    readonly BattleUIManager _hud;
    readonly BonusWaveView _view;

    public BonusWaveTests()
    {
        User.Init();
        User.Coin = 100;
        AdSdk.AnswerDelay = 0.5f;
        AdSdk.PresentInWindow = false;
        _hud = Resources.Load<Template>("UI/BattleUI").Instantiate().GetComponent<BattleUIManager>();
        Frames(1);
        _view = _hud.Owner.GetComponentInChildren<BonusWaveView>(true);
    }

    /// <summary>
    /// The tally is added after the wave UI is shown, because showing it starts the count afresh.
    /// </summary>
    void Visit(int coins)
    {
        _hud.ShowBonusWaveUI();
        _hud.AddBonusWaveCoin(coins);
        _hud.ShowBonusWavePopup();
        Frames(1);
    }

    /// <summary>
    /// Calls the view's button handler directly with the named button, without simulating a touch.
    /// </summary>
    void Press(string name) => _view.OnButtonEvent(_view.Owner.Transform.Find("Popup/Panel/" + name).Owner.GetComponent<Button>());

    [Fact]
    public void The_popup_pays_the_tally_for_no_thanks_twice_for_an_ad_and_the_tally_on_timeout()
    {
        Visit(37);
        Assert.True(_hud.IsBonusWavePopupOn);
        Assert.Equal(0.005f, TimeManager.timeScale, 4);
        Press("NoThanks");
        Assert.Equal(137, User.Coin);
        Assert.False(_hud.IsBonusWavePopupOn);
        Assert.Equal(1f, TimeManager.timeScale);

        Visit(37); // a new visit starts a fresh tally
        AdSdk.Script(nameof(OrvaneAssets.Common.RewardedPlacement.RV_BonusGem), AdAnswer.Success);
        Press("Ad");
        FramesUntil(() => !_hud.IsBonusWavePopupOn, 600);
        // The advertisement pays 2 x 37 = 74 on top of the 137 from the first visit.
        Assert.Equal(137 + 74, User.Coin);

        Visit(37);
        var frames = FramesUntil(() => !_hud.IsBonusWavePopupOn, 1200);
        Assert.InRange(frames / 60f, 9.9f, 10.2f); // 10 s of engine time, not of the slowed game time
        Assert.Equal(137 + 74 + 37, User.Coin);
    }

    [Fact]
    public void A_failed_ad_leaves_the_popup_open_and_the_countdown_waits_while_it_plays()
    {
        Visit(37);
        AdSdk.Script(nameof(OrvaneAssets.Common.RewardedPlacement.RV_BonusGem), AdAnswer.Failure);
        AdSdk.AnswerDelay = 3f;
        Press("Ad");
        var left = _view.PopupTimeLeft;
        Frames(120);
        Assert.Equal(left, _view.PopupTimeLeft); // the advertisement is still playing
        // The answer takes 3 s: 120 frames are 2 s, and these 90 bring it to 3.5 s.
        Frames(90);
        Assert.True(_hud.IsBonusWavePopupOn);
        Assert.False(_view.IsInputBlocked);
        Press("NoThanks");
        Assert.Equal(137, User.Coin);
    }

    [Fact]
    public void An_answer_after_the_popup_closed_pays_nothing()
    {
        Visit(37);
        AdSdk.Script(nameof(OrvaneAssets.Common.RewardedPlacement.RV_BonusGem), AdAnswer.Success);
        AdSdk.AnswerDelay = 2f;
        Press("Ad");
        _view.PopupOff(); // closed by anything else while the advertisement was out
        // Three seconds, enough for the 2 s answer to arrive.
        Frames(180);
        Assert.Equal(100, User.Coin);
    }
}
