global using com.Veltrum.InGameConsole.ViewElements;
