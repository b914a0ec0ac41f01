public sealed partial class SplashView
{
    /// <summary>
    /// Build assigns _slider, so code that moves the slider must run after it.
    /// </summary>
    protected override Element Build() => new Box(Color.White, 0,
        new Slider(new Box(Color.White), new Box(Color.Black)).Sized(600, 40).As(out _slider)).Fill();
}
