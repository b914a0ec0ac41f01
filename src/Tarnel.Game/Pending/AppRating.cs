/// <summary>
/// Accepts a request to rate the app and returns at once, with no effect.
/// </summary>
[MonoSingleton(EMonoSingletonType.CreateOnNewObject)]
public sealed class AppRating : MonoSingleton<AppRating>
{
    public void RateAndReview(bool isPrompted) { }
}
