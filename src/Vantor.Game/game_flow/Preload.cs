using Vantor.Engine;

namespace Ostra;

/// <summary>A boot scene component that loads the game scene on its first frame, without waiting for anything.</summary>
public class Preload : Behaviour
{
    private const int GAME_SCENE_INDEX = 1;

    protected override void Start()
    {
        Application.TargetFrameRate = 60;
        if (SceneManager.SceneCount == 1)
        {
            SceneManager.LoadScene(GAME_SCENE_INDEX);
        }
    }
}
