namespace GlassJaw;

/// <summary>The training dummy.</summary>
public class DummyController : ControllerBase; // TODO
