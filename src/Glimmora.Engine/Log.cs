namespace Glimmora.Engine;

public enum LogLevel { Info, Warning, Error }
