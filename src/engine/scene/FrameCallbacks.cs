namespace Engine;

/// <summary>Called once a frame, after physics and input.</summary>
public interface IUpdate
{
    void Update();
}

/// <summary>Called once a frame, after updates, routines, tweens and animators.</summary>
public interface ILateUpdate
{
    void LateUpdate();
}

/// <summary>Called before each physics step: none, one or several times a frame.</summary>
public interface IPhysicsStep
{
    void PhysicsStep();
}

/// <summary>Called only when a picture is about to be drawn. For work that is seen but never read by a rule.</summary>
public interface IBeforeDraw
{
    void BeforeDraw();
}

/// <summary>Hears the game lose and regain the screen, and quit.</summary>
public interface IAppListener
{
    void OnFocus(bool focused) { }

    void OnPause(bool paused) { }

    void OnQuit() { }
}
