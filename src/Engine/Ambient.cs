namespace Toppleton.Engine;

public static class Ambient;

public readonly struct Wait;
