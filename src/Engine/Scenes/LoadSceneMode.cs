namespace Engine.Scenes;

/// <summary>How a scene was loaded; the engine loads scenes one at a time, replacing the last.</summary>
public enum LoadSceneMode
{
    Single = 0,
}
