namespace Engine;

/// <summary>An object that lives on the Android side.</summary>
public interface IAndroidObject
{
    void Call(string method, params object[] arguments);
}

/// <summary>The bridge to the Android application that hosts a run.</summary>
public interface IAndroidRuntime
{
    IAndroidObject CurrentActivity { get; }

    IAndroidObject Create(string className, params object[] arguments);
}

/// <summary>Stands in for the Android runtime where there is none: its objects take any call and do nothing.</summary>
internal sealed class AbsentAndroidRuntime : IAndroidRuntime, IAndroidObject
{
    public IAndroidObject CurrentActivity => this;

    public IAndroidObject Create(string className, params object[] arguments) => this;

    public void Call(string method, params object[] arguments)
    {
    }
}
