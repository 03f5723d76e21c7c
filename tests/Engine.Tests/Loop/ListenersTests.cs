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

        void Twice() => heard += "t";

        void Latecomer() => heard += "l";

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
}
