namespace Cutout.Testing;

public abstract class EngineTest;
