using Orvane.Core;
using Orvane.Statics;

namespace Vexmoor.Common;

/// <summary>Records the equipped skin or weapon in the user record (the callers save).</summary>
public static class EquipHelper
{
    public static bool TryEquip(EShopMainCategory mainCategory, int itemId)
    {
        switch (mainCategory)
        {
            case EShopMainCategory.Weapon: User.Item = itemId; return true;
            case EShopMainCategory.Skin: User.Skin = itemId; return true;
            default: return false;
        }
    }
}
