global using Tolva.Event;
global using Tolva.GameSave;
global using Tolva.Utils;
global using Tolva.Utils.Security;
