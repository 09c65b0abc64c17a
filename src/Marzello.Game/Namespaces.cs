// The game's areas, one for each folder.

// Start-up, screens, the popup stack, saved progress, tables, time, sound and the interface kit.
namespace Marzello.Game.Core { }

// Cells, pieces, layers and the stage record.
namespace Marzello.Game.Boards { }

// One stage in play: swaps, cascades, goals and the per-turn steps.
namespace Marzello.Game.Match { }

// What special pieces and boosters do to the board, and the effects that show it.
namespace Marzello.Game.Abilities { }

// The stage screen, its popups, tutorials and the result.
namespace Marzello.Game.StageUi { }

// The title, the world map, trucks, rewards and options.
namespace Marzello.Game.Meta { }

// Videos, analytics, achievements, cloud save and sharing.
namespace Marzello.Game.Services { }

// The level editor and the debug panel.
namespace Marzello.Game.Editor { }
