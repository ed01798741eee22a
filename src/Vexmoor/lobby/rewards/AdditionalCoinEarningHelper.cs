using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>The lobby's extra-coin offer: it is based on the plain bonus of the last result screen.</summary>
public static class AdditionalCoinEarningHelper
{
    public static class InLobby
    {
        public const string KEY_LAST_COIN_EARNED = "aceh_lcefi";

        public static int LastCoinEarnedFromIngame
        {
            get => Prefs.GetInt(KEY_LAST_COIN_EARNED, 0);
            set => Prefs.SetInt(KEY_LAST_COIN_EARNED, value);
        }
    }
}
