using Vexmoor.Common;
using Vexmoor.Platform;

namespace Vexmoor.Lobby.UI.BossRaid;

/// <summary>
/// The raid's part of the autoplay: what a player would press in the raid's screens. It opens
/// the raid menu when the lobby's boss hint asks for it, challenges the boss on show when told to
/// and a ticket pays for it (else it closes the menu again, once per scene), taps through the
/// fight and continues from the result screen once its bar has drained.
/// </summary>
public sealed class BossRaidAutoPlay
{
    public enum Kind { None, Wait, Button, FightTap }

    public readonly struct Step
    {
        public readonly Kind Kind;
        public readonly Button Button;

        public Step(Kind kind, Button button = null)
        {
            Kind = kind;
            Button = button;
        }
    }

    /// <summary>The scene load in which it closed the menu (a number, so no old scene is kept alive).</summary>
    int _closedMenuInLoad = -1;

    static Step Tap(Button b) => b != null && b.Owner.ActiveInHierarchy && b.interactable ? new Step(Kind.Button, b) : new Step(Kind.Wait);

    /// <summary>The next raid step, or <see cref="Kind.None"/> when the raid's screens want nothing.</summary>
    public Step Next(BattleManager bm, bool challengeBosses)
    {
        // Screens not made yet show nothing; the lobby's boss button makes them.
        var raid = bm.BossRaidUIMainIfBuilt;
        if (raid != null)
        {
            var result = raid.ResultView;
            if (result != null && result.IsShown) return result.IsDrainDone && result.IsContinueReady ? Tap(result.ContinueButton) : new Step(Kind.Wait);
            var fight = raid.EndGameView;
            if (fight != null && fight.IsTapping) return new Step(Kind.FightTap);
            var menu = raid.MenuView;
            if (menu != null && menu.IsShown)
            {
                if (menu.IsInputBlocked) return new Step(Kind.Wait);
                if (menu.IsBossMapShown) return Tap(menu.MapBackButton);
                if (challengeBosses && menu.ChallengeButton != null && menu.ChallengeButton.Owner.ActiveInHierarchy) return Tap(menu.ChallengeButton);
                _closedMenuInLoad = Engine.Scenes.LoadCount;
                return Tap(menu.BackButton);
            }
            if (raid.IsLocked) return new Step(Kind.Wait);
        }
        var lobby = bm.UIMain;
        var middle = lobby != null ? lobby.MiddleView : null;
        if (bm.phase != E_GamePhase.LOBBY || middle == null || !middle.HasBossButton || !middle.Owner.ActiveInHierarchy) return default;
        if (middle.IsBossTutorialShown) return Tap(middle.BossButton);
        if (challengeBosses && UserData.BossTicket > 0 && _closedMenuInLoad != Engine.Scenes.LoadCount && !lobby.IsLocked) return Tap(middle.BossButton);
        return default;
    }
}
