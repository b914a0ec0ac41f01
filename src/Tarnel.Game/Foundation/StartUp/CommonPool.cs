using Tarnel.Engine.Packages.Templates;
using Tarnel.Engine.UI;
using Tarnel.Game.Home.Chests;
using Tarnel.Game.Home.Rewards;

namespace Tarnel.Game.Foundation.StartUp;

/// <summary>The object of the game scene that stands for the shared pool, <see cref="GameDefine.CommonPool"/>.</summary>
[MonoSingleton(EMonoSingletonType.ExitsInScene)]
public sealed class CommonPool : MonoSingleton<CommonPool>
{
    /// <summary>Takes a widget from the pool, whose template bears the name of its class.</summary>
    public static T Spawn<T>(Element parent) where T : Widget => GameDefine.CommonPool.Spawn(typeof(T).Name, parent).Get<T>()!;

    protected override void OnCreate()
    {
        base.OnCreate();
        GameDefine.CommonPool.Home = Owner;
        Register<LevelChestWidget>();
        Register<PropsItemWidget>();
        Register<PropsTrailWidget>();
    }

    private static void Register<T>() where T : Widget, new() =>
        GameDefine.CommonPool.Register(new Template(typeof(T).Name, () => new T().Panel));
}
