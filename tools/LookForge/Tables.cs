namespace LookForge;

/// <summary>
/// One skin: the base colours of its suit (tinted by the player's body colour), its face and
/// hair, the accessory that marks it at grade 0, what it carries on its back, and the colours
/// of the pieces the higher grades add (shoulder pads, breastplate and belt, cape, crown and glow).
/// </summary>
sealed record SkinSpec(
    string Build, string Suit, string Pants, string Skin, string Head, string Hair, string HairColor,
    string Accessory, string AccColor, string Back, string Beard,
    string Armor, string Cape, string Crown, string Glow);

/// <summary>One weapon: the right hand's model and what the left hand holds (the same model or an off-hand piece).</summary>
sealed record WeaponSpec(string Kind, string Main, string Second, double Length, string Left);

static class Tables
{
    // Build: slim, normal, bulky. Head: round, box. Hair: short, spiky, long, bun, ponytail, bald.
    public static readonly SkinSpec[] Skins =
    {
        /* 01 Rookie      */ new("normal", "#ffffff", "#7a7f8c", "#f2c9a0", "round", "short", "#5a3a22", "band", "#e8e8e8", "none", null, "#9aa3ad", "#c23b3b", "#f2c14e", "#fff3a0"),
        /* 02 Scout       */ new("slim", "#f0f0e0", "#6b7a4f", "#e8b98f", "round", "short", "#3b2a1a", "cap", "#4f6b3a", "backpack", null, "#7d8b5a", "#556b2f", "#d9b44a", "#c8ff9a"),
        /* 03 Runner      */ new("slim", "#ffffff", "#e0e0e0", "#c68c5e", "round", "ponytail", "#1f1a17", "headphones", "#2b2b2b", "none", null, "#e0e0e0", "#3b6fd1", "#f2c14e", "#9ae6ff"),
        /* 04 Brawler     */ new("bulky", "#ffffff", "#5c4a3a", "#e0a97c", "round", "bald", "#000000", "bandana", "#c0392b", "none", "#6b4a2a", "#8c6d4f", "#7a2d1f", "#d9a23a", "#ffb080"),
        /* 05 Ranger      */ new("normal", "#d8e8c8", "#5a4632", "#f0c8a0", "round", "long", "#8a5a2b", "widehat", "#6b4a2a", "quiver", null, "#6e5a3a", "#2f5a2f", "#cda34a", "#b8ff8a"),
        /* 06 Squire      */ new("normal", "#ffffff", "#8a8a8a", "#f5d0a9", "round", "short", "#c8923a", "helmet", "#b8bcc4", "none", null, "#aab0ba", "#2a4fa0", "#f2c14e", "#ffffff"),
        /* 07 Ninja       */ new("slim", "#3a3a44", "#2a2a30", "#e8c39e", "round", "bald", "#000000", "mask", "#1d1d24", "katanaback", null, "#44444f", "#1a1a1f", "#b0b0c0", "#b06bff"),
        /* 08 Pirate      */ new("normal", "#ffffff", "#4a3a6a", "#e0b088", "round", "long", "#2a1a10", "eyepatch", "#1a1a1a", "none", "#2a1a10", "#8a6a3a", "#8a1f1f", "#f2c14e", "#ffd24a"),
        /* 09 Viking      */ new("bulky", "#e8dcc8", "#6a4a2a", "#f2c9a0", "round", "long", "#d98c2b", "horns", "#9aa0a8", "shield", "#d98c2b", "#8c949c", "#7a5a3a", "#e0b050", "#ffcf7a"),
        /* 10 Samurai     */ new("normal", "#ffffff", "#2a2a44", "#f0c8a0", "round", "bun", "#111111", "band", "#d12f2f", "katanaback", null, "#a8323a", "#2a2a55", "#e0c060", "#ff7a7a"),
        /* 11 Knight      */ new("bulky", "#e0e4ea", "#6a707a", "#f2c9a0", "round", "bald", "#000000", "helmet", "#c8ccd4", "none", null, "#d0d4dc", "#2450b0", "#f2c14e", "#e0f0ff"),
        /* 12 Archer      */ new("slim", "#e8f0d8", "#4a5a2a", "#f5d0a9", "round", "ponytail", "#c8a040", "feather", "#2f6b2f", "quiver", null, "#7a8a4a", "#3a6b2a", "#d0c050", "#d0ff9a"),
        /* 13 Gladiator   */ new("bulky", "#f0dcc0", "#8a2a1a", "#d09a6a", "round", "short", "#2a1a10", "crest", "#c8a040", "shield", null, "#c8a040", "#8a1a1a", "#f2c14e", "#ffb040"),
        /* 14 Paladin     */ new("normal", "#ffffff", "#c8c8d8", "#f5d0a9", "round", "short", "#e8d080", "halo", "#ffe680", "none", null, "#e8e8f0", "#f0f0ff", "#ffd84a", "#fff6b0"),
        /* 15 Monk        */ new("normal", "#ffc878", "#c87828", "#d9a070", "round", "bald", "#000000", "beads", "#6a3a1a", "none", null, "#c89a4a", "#e08a2a", "#f2c14e", "#ffe080"),
        /* 16 Ronin       */ new("normal", "#c8c0b0", "#3a3030", "#e8b88e", "round", "long", "#141414", "widehat", "#c8a86a", "katanaback", "#141414", "#5a5050", "#4a3a3a", "#b0a080", "#ff9a5a"),
        /* 17 Hunter      */ new("normal", "#d0b890", "#4a3a2a", "#e0b088", "round", "short", "#6a4a2a", "hood", "#5a6a3a", "quiver", "#6a4a2a", "#6a5a3a", "#3a4a2a", "#c0a050", "#d0ffb0"),
        /* 18 Warden      */ new("bulky", "#d8e0d8", "#3a4a3a", "#c89a6a", "round", "short", "#3a2a1a", "helmet", "#5a6a5a", "shield", null, "#6a7a6a", "#2a3a2a", "#c8b060", "#a0ffc0"),
        /* 19 Astronaut   */ new("normal", "#ffffff", "#f0f0f0", "#f2c9a0", "round", "bald", "#000000", "spacehelmet", "#f5f5f5", "tank", null, "#d0d8e0", "#3050a0", "#f2c14e", "#80d0ff"),
        /* 20 Chef        */ new("normal", "#ffffff", "#3a3a3a", "#f2c9a0", "round", "short", "#6a4a2a", "chefhat", "#ffffff", "none", "#6a4a2a", "#d8d8d8", "#c83a3a", "#f2c14e", "#fff0c0"),
        /* 21 Firefighter */ new("bulky", "#ffe070", "#3a3a3a", "#e0b088", "round", "short", "#3a2a1a", "firehelmet", "#d02a1a", "tank", null, "#d0b030", "#d03a1a", "#f2c14e", "#ffa040"),
        /* 22 Diver       */ new("normal", "#ffffff", "#1a3a5a", "#f0c8a0", "round", "short", "#c8a040", "goggles", "#2aa0c8", "tank", null, "#3a8aa0", "#1a5a8a", "#f2c14e", "#7ae8ff"),
        /* 23 Mechanic    */ new("normal", "#c8d0e0", "#3a4a6a", "#d9a070", "round", "spiky", "#2a2a2a", "goggles", "#8a6a2a", "backpack", null, "#8a8a90", "#5a5a6a", "#d0a040", "#ffd060"),
        /* 24 Jester      */ new("slim", "#ffffff", "#6a2a8a", "#f5d0a9", "round", "bald", "#000000", "jesterhat", "#d02a8a", "none", null, "#e0c040", "#6a2a8a", "#f2c14e", "#ff9ae8"),
        /* 25 Shadow      */ new("slim", "#505060", "#202028", "#8a8aa0", "round", "spiky", "#101018", "mask", "#101018", "none", null, "#2a2a38", "#101018", "#6a6aa0", "#8a5aff"),
        /* 26 Phoenix     */ new("normal", "#ffd0a0", "#a03a1a", "#f2c9a0", "round", "spiky", "#ff6a1a", "feather", "#ff8a1a", "wings", null, "#e07a2a", "#ff5a1a", "#ffd84a", "#ffb030"),
        /* 27 Titan       */ new("bulky", "#d0d0d0", "#5a5a5a", "#b8b8c0", "box", "bald", "#000000", "crest", "#8a8a9a", "none", null, "#9a9aaa", "#4a4a5a", "#d0c070", "#a0c0ff"),
        /* 28 Valkyrie    */ new("normal", "#ffffff", "#8a9ab0", "#f5d0a9", "round", "long", "#f0d070", "wingedhelm", "#c8ccd4", "wings", null, "#c8d0dc", "#3a5ab0", "#f2c14e", "#e0f0ff"),
        /* 29 Wizard      */ new("normal", "#b0a0ff", "#4a3a8a", "#f2c9a0", "round", "long", "#d8d8d8", "wizardhat", "#4a3aa0", "none", "#e8e8e8", "#6a5ab0", "#3a2a8a", "#f2c14e", "#b0a0ff"),
        /* 30 Golem       */ new("bulky", "#a8a090", "#6a6458", "#8a8478", "box", "bald", "#000000", "moss", "#5a8a3a", "none", null, "#7a7466", "#4a6a3a", "#c8b060", "#8aff8a"),
        /* 31 Dragonborn  */ new("bulky", "#c8e0c0", "#3a5a3a", "#7ab07a", "round", "bald", "#000000", "dragonhorns", "#f0e0b0", "wings", null, "#4a7a4a", "#2a4a2a", "#e0b040", "#ff6a3a"),
        /* 32 Cyborg      */ new("normal", "#d0e0f0", "#505a6a", "#c8d0d8", "box", "bald", "#000000", "antenna", "#40e0ff", "backpack", null, "#7a8a9a", "#2a3a4a", "#c0c8d0", "#40e0ff"),
        /* 33 Reaper      */ new("slim", "#3a3a3a", "#202020", "#e8e8e0", "round", "bald", "#000000", "hood", "#1a1a1a", "none", null, "#3a3a3a", "#0a0a0a", "#8a8a8a", "#7aff9a"),
        /* 34 Oracle      */ new("slim", "#f0e8ff", "#8a7ab0", "#e0b088", "round", "bun", "#2a1a3a", "tiara", "#a0e0ff", "none", null, "#c0b0e0", "#8a6ad0", "#e0e0ff", "#d0b0ff"),
        /* 35 Warlord     */ new("bulky", "#e0c8c8", "#4a2a2a", "#d09a6a", "round", "mohawk", "#c02a2a", "demonhorns", "#2a1a1a", "shield", "#3a1a1a", "#4a3030", "#6a1a1a", "#c09040", "#ff4a3a"),
        /* 36 Seraph      */ new("normal", "#ffffff", "#f0f0ff", "#f5d8b8", "round", "long", "#fff0c0", "halo", "#fff08a", "wings", null, "#f8f0ff", "#ffffff", "#ffe060", "#fffad0"),
    };

    // Kinds: sword, dagger, katana, axe, club, hammer, mace, spear, trident, halberd, glaive, scythe,
    // staff, pan, wrench, anchor, baguette, lollipop, laser, lance, rapier, scimitar.
    // Left: same (a second one), shield, buckler, orb, dagger, none-like off-hand pieces.
    public static readonly WeaponSpec[] Weapons =
    {
        /* 01 Wooden Sword   */ new("sword", "#b0804a", "#6a4a2a", 0.75, "same"),
        /* 02 Iron Sword     */ new("sword", "#c8ccd4", "#6a4a2a", 0.85, "buckler"),
        /* 03 Twin Daggers   */ new("dagger", "#d8dce4", "#3a2a1a", 0.4, "same"),
        /* 04 Short Axe      */ new("axe", "#b8bcc4", "#7a5030", 0.65, "same"),
        /* 05 Club           */ new("club", "#8a5a30", "#5a3a1a", 0.8, "same"),
        /* 06 Hand Hammer    */ new("hammer", "#9aa0a8", "#6a4a2a", 0.6, "same"),
        /* 07 Katana         */ new("katana", "#e8ecf0", "#1a1a1a", 1.0, "dagger"),
        /* 08 Sabre          */ new("scimitar", "#d0d4dc", "#c8a040", 0.85, "same"),
        /* 09 Battle Axe     */ new("axe", "#a0a4ac", "#4a3020", 1.0, "shield"),
        /* 10 Mace           */ new("mace", "#8a8e96", "#5a3a1a", 0.7, "buckler"),
        /* 11 Spear          */ new("spear", "#c8ccd4", "#8a6a3a", 1.6, "buckler"),
        /* 12 Scimitar       */ new("scimitar", "#e0e4ec", "#6a2a8a", 0.95, "same"),
        /* 13 Claymore       */ new("sword", "#d8dce4", "#4a3a6a", 1.35, "gauntlet"),
        /* 14 Halberd        */ new("halberd", "#b8bcc4", "#5a3a20", 1.7, "gauntlet"),
        /* 15 War Hammer     */ new("hammer", "#70757e", "#3a2a1a", 1.1, "shield"),
        /* 16 Trident        */ new("trident", "#f0c850", "#2a6a8a", 1.6, "orb"),
        /* 17 Rapier         */ new("rapier", "#e8ecf4", "#c8a040", 0.95, "dagger"),
        /* 18 Glaive         */ new("glaive", "#c0c8d0", "#2a2a3a", 1.6, "gauntlet"),
        /* 19 Frying Pan     */ new("pan", "#2a2a2e", "#6a4a2a", 0.5, "same"),
        /* 20 Wrench         */ new("wrench", "#b0b4bc", "#c83a2a", 0.6, "same"),
        /* 21 Fire Axe       */ new("axe", "#d03a2a", "#e0c040", 0.85, "same"),
        /* 22 Anchor         */ new("anchor", "#5a606a", "#8a6a3a", 1.0, "gauntlet"),
        /* 23 Baguette       */ new("baguette", "#d8a050", "#b07030", 0.8, "same"),
        /* 24 Lollipop       */ new("lollipop", "#ff5aa0", "#ffffff", 0.6, "same"),
        /* 25 Shadow Blade   */ new("sword", "#3a2a5a", "#8a5aff", 0.95, "same"),
        /* 26 Flame Sword    */ new("laser", "#ff7a1a", "#4a2a1a", 1.0, "orb"),
        /* 27 Thunder Hammer */ new("hammer", "#4a6ad0", "#f0e040", 1.0, "orb"),
        /* 28 Frost Axe      */ new("axe", "#a0e8ff", "#e0f4ff", 0.9, "same"),
        /* 29 Crystal Staff  */ new("staff", "#b070ff", "#6a4a2a", 1.5, "orb"),
        /* 30 Rune Blade     */ new("sword", "#70d0c0", "#2a3a4a", 1.05, "buckler"),
        /* 31 Dragon Fang    */ new("scimitar", "#f0e8c8", "#2a5a2a", 1.0, "same"),
        /* 32 Laser Sword    */ new("laser", "#40e0ff", "#3a3a40", 1.1, "same"),
        /* 33 Soul Scythe    */ new("scythe", "#70ff9a", "#1a1a1a", 1.6, "orb"),
        /* 34 Star Spear     */ new("spear", "#ffe060", "#3a3aa0", 1.7, "orb"),
        /* 35 Doom Cleaver   */ new("cleaver", "#4a3030", "#c02a2a", 1.0, "same"),
        /* 36 Holy Lance     */ new("lance", "#f8f0d0", "#ffd84a", 1.8, "shield"),
    };

    public static readonly (int id, string file, string hex)[] Colors =
    {
        (1, "Color_Red", "#e04a3f"),
        (2, "Color_Orange", "#f28c28"),
        (3, "Color_Yellow", "#f2d13a"),
        (4, "Color_Green", "#4cc25a"),
        (5, "Color_Cyan", "#3fc6d9"),
        (6, "Color_Blue", "#3f6fe0"),
        (7, "Color_Purple", "#9a4fd6"),
        (8, "Color_Pink", "#f27fb8"),
    };
}
