using Orvane.Core;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>The coin and stage facade over the user record; coins stay within 0 … 999,999,999.</summary>
public sealed class PlayerDataManager : MonoSingleton<PlayerDataManager>
{
    public const int MaxDia = User.MAX_COIN;

    public readonly GameEvent<int> OnDiaChange = new();
    public bool isInitialized;

    public int dia { get => User.Coin; set => User.Coin = value; }

    public int curStageNum { get => User.Stage; set => User.Stage = value; }

    /// <summary>Adds a non-negative amount, stopping at the cap without overflow.</summary>
    public void AddDia(int amount)
    {
        User.AddCoin(Math.Max(0, amount));
        OnDiaChange.Invoke(dia);
    }

    public void SetDia(int amount)
    {
        dia = Math.Clamp(amount, 0, MaxDia);
        OnDiaChange.Invoke(dia);
    }

    public bool CheckDiaEnough(int amount) => dia >= amount;

    public bool UseDia(int amount)
    {
        if (dia < amount) return false;
        dia -= amount;
        OnDiaChange.Invoke(dia);
        User.Save();
        return true;
    }

    public void OnAppInitialized() => isInitialized = true;
}

/// <summary>A plain stage and coin pair (kept for saves of older builds; nothing uses it).</summary>
public sealed class PlayerData
{
    public int curStageNum = 1;
    public int dia;
}
