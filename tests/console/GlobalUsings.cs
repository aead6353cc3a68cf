global using com.Veltrum.InGameConsole.ViewElements;
global using static com.Veltrum.InGameConsole.ViewElements.InGameConsoleViewManager;
