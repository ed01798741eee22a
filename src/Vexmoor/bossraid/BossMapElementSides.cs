namespace Vexmoor.Lobby.UI.BossRaid;

// Map rows drawn to one side of the road, with the same widgets as every row. The map's two row
// templates are both plain `BossMapElement`s, so nothing uses these today.
public class BossMapElementLeft : BossMapElement_Base { }

public class BossMapElementRight : BossMapElement_Base { }
