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

/// <summary>The run's Android runtime. Where there is none, a stand-in takes any call and does nothing.</summary>
public static class AndroidRuntime
{
    private static readonly Absent StandIn = new();

    public static IAndroidRuntime Current => Run.Current.Settings.Android ?? StandIn;

    private sealed class Absent : IAndroidRuntime, IAndroidObject
    {
        public IAndroidObject CurrentActivity => this;

        public IAndroidObject Create(string className, params object[] arguments) => this;

        public void Call(string method, params object[] arguments) { }
    }
}
