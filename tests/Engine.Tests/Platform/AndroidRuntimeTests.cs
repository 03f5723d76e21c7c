namespace Engine.Tests.Platform;

public sealed class AndroidRuntimeTests
{
    [Fact]
    public void Calls_go_to_the_runs_android_runtime_and_without_one_they_are_taken_and_dropped()
    {
        var android = new Recorder();
        using (new TestRun(() => new([new("Test", () => { })]), android: android))
        {
            AndroidRuntime.Current.CurrentActivity.Call("vibrate", 40L);
            Assert.Equal(["vibrate 40"], android.Calls);
        }

        using (new TestRun())
        {
            var standIn = AndroidRuntime.Current;
            Assert.NotSame(android, standIn);
            standIn.Create("android.os.Vibrator").Call("vibrate", 40L);
            standIn.CurrentActivity.Call("finish");
        }

        Assert.Single(android.Calls);
    }

    private sealed class Recorder : IAndroidRuntime, IAndroidObject
    {
        public List<string> Calls { get; } = [];

        public IAndroidObject CurrentActivity => this;

        public IAndroidObject Create(string className, params object[] arguments) => this;

        public void Call(string method, params object[] arguments) => Calls.Add($"{method} {string.Join(' ', arguments)}");
    }
}
