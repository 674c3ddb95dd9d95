/*
 * Saves the chosen scale, then lets Apply read it back and pass it to the slider, the label and
 * GameImageRenderer. With no instance in the scene a new value is just saved, and applied on the
 * first frame of the next one.
 */
namespace GameWorld.World;

/// <summary>The settings' slider for the render scale.</summary>
public sealed class ScaledRendererSetting : Component
{
    public Slider slider = null!;
    public Label sliderText = null!;

    public static float Scale
    {
        get => SaveDataHelper.GetFloat(SaveKeys.GraphicsRenderScale, 1f);
        set
        {
            SaveDataHelper.SetFloatOnLocal(SaveKeys.GraphicsRenderScale, value);
            Scenes.Find<ScaledRendererSetting>()?.Apply();
        }
    }

    public void SetValue(float value) => Scale = value;

    protected override void OnFirstFrame() => Apply();

    private void Apply()
    {
        slider.SetSilently(Scale);
        sliderText.Text = $"{Maths.RoundToInt(slider.Value * 100f)}%";
        GameImageRenderer.Scale = Scale;
    }
}
