[MonoSingleton(EMonoSingletonType.CreateOnNewObject)]
public sealed class AppRating : MonoSingleton<AppRating>;
