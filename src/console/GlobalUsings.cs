global using com.Veltrum.InGameConsole.Extensions;
global using com.Veltrum.InGameConsole.ViewElements;
global using com.Veltrum.InGameConsole.ViewElements.Utils;
