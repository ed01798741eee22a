namespace Vexmoor;

/// <summary>What a touchable object of the track is.</summary>
public enum BattleObjectType
{
    NONE = 0,
    PLAYER = 1,
    ENEMY = 2,
    BULLET = 3,
    ITEM = 4,
    TRACK = 5,
}

/// <summary>Kind of unit: the character, the enemies, and the reactive track objects hosted by an enemy.</summary>
public enum E_UnitType
{
    NONE = 0,
    PLAYER = 1,
    E_BASIC = 2,
    E_ELITE = 3,
    E_BOSS = 4,
    E_PORTAL = 5,
    E_PORTAL_OUT = 6,
    E_FINISHLINE = 7,
    E_JUMPPAD = 8,
    E_SPIKE = 9,
    E_FIREBULLET = 10,
    E_BEAM = 11,
    E_PORTAL_BOSS = 12,
}

/// <summary>Side of a unit; it picks the physics layer.</summary>
public enum E_Camp
{
    ALLY = 0,
    ENEMY = 1,
    NONE = 2,
}

/// <summary>Where an effect is placed on its target.</summary>
public enum E_PosRef
{
    NONE = 0,
    PIVOT = 1,
    BODY = 2,
}
