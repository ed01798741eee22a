/*
 * Routes a table's JSON text to DataBase.Parse with the record type that belongs to the table's
 * name. IParser lets callers hand over tables without knowing the record types, and Parser holds
 * the mapping.
 */
namespace Orvane.Statics;

/// <summary>Hands a named table text to the registry.</summary>
public interface IParser
{
    void ParseStatic(string key, string jsonString);
}

/// <summary>Picks the record type by the table's name (exact spelling); unknown names are ignored.</summary>
public sealed class Parser : IParser
{
    public void ParseStatic(string key, string jsonString)
    {
        // The type argument must be fixed at compile time, so a new table needs its own case here.
        // The match is case-sensitive: "stage" or a null key reaches no case, parses nothing and
        // logs nothing.
        switch (key)
        {
            case "Upgrade": DataBase.Parse<Upgrade>(jsonString); break;
            case "OfflineReward": DataBase.Parse<OfflineReward>(jsonString); break;
            case "Stage": DataBase.Parse<Stage>(jsonString); break;
            case "Boss": DataBase.Parse<Boss>(jsonString); break;
            case "CharacterWeapon": DataBase.Parse<CharacterWeapon>(jsonString); break;
            case "ShadowRewardOrder": DataBase.Parse<ShadowRewardOrder>(jsonString); break;
            case "ShopCostGroup": DataBase.Parse<ShopCostGroup>(jsonString); break;
            case "CharacterColor": DataBase.Parse<CharacterColor>(jsonString); break;
            case "ShopItem": DataBase.Parse<ShopItem>(jsonString); break;
            case "RemoteConfig": DataBase.Parse<RemoteConfig>(jsonString); break;
            case "Locale": DataBase.Parse<Locale>(jsonString); break;
            case "CharacterSkin": DataBase.Parse<CharacterSkin>(jsonString); break;
        }
    }
}
