namespace Vexmoor.Ingame.PlaneEnemy;

/// <summary>Kinds of flat enemy renderers of the low-quality look.</summary>
public enum EEnemyType
{
    Unknown = 0,
    Yellow = 1,
    Red = 2,
    Elite = 3,
    Die_Yellow = 4,
    Die_Red = 5,
    Die_Elite = 6,
}
