/*
 * Checks how Listeners raises events while its list is being changed, and that raising costs no
 * allocation once warm.
 */
namespace Engine.Tests.Loop;

public sealed class ListenersTests
{
    [Fact]
    public void A_raise_reaches_those_who_listened_when_it_began_and_leaving_takes_out_the_last_entry()
    {
        var (listeners, heard) = (new Listeners(), "");
        listeners += Twice;
        listeners += Meddler;
        listeners += Twice;

        listeners.Invoke();
        Assert.Equal("tm(tl)t", heard);

        listeners -= Twice;
        listeners.Invoke();
        Assert.Equal(("tm(tl)tl", 1), (heard, listeners.Count));

        void Twice() => heard += "t";

        void Latecomer() => heard += "l";

        // Removing the absent Latecomer does nothing. The list then goes from [Twice, Meddler,
        // Twice] to [Twice, Latecomer]: the nested raise gives "tl", while the outer one still
        // plays its old list and ends with the last "t".
        void Meddler()
        {
            listeners -= Latecomer;
            listeners += Latecomer;
            listeners -= Twice;
            listeners -= Meddler;
            heard += "m(";
            listeners.Invoke();
            heard += ")";
        }
    }

    [Fact]
    public void Raising_an_event_allocates_nothing_once_warm()
    {
        var (listeners, heard) = (new Listeners(), 0);
        for (var i = 0; i < 20; i++)
        {
            listeners += () => heard++;
        }

        listeners.Invoke();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            listeners.Invoke();
        }

        // 20 listeners heard 1 + 100 raises: 2020.
        Assert.Equal((0L, 2020), (GC.GetAllocatedBytesForCurrentThread() - before, heard));
    }
}
