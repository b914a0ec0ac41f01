/// <summary>The object of the game scene that stands for the shared pool, <see cref="GameDefine.CommonPool"/>.</summary>
[MonoSingleton(EMonoSingletonType.ExitsInScene)]
public sealed class CommonPool : MonoSingleton<CommonPool>;
