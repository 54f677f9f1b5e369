/*
 * Tests two small components with no service of their own behind them. The reachability test
 * points Device.ReachabilityUrl at a loopback port that either answers once or has no listener.
 * The splash test compares a bar that follows game time with a close that follows real time.
 */
using System.Net;
using System.Net.Sockets;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.ServiceTests;

/// <summary>The reachability check against loopback, and the sponsor splash's bar and time.</summary>
[Collection("world")]
public class SmallServiceTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ReachabilityKeepsOnlyWhetherTheRequestSucceeded(bool serverUp)
    {
        // Port 0 lets the system pick a free port. When the server is meant to be down, the
        // listener is stopped after its number is read, so nothing listens there.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;
        if (!serverUp) listener.Stop();
        string saved = Device.ReachabilityUrl;
        Device.ReachabilityUrl = $"http://127.0.0.1:{port}/";
        try
        {
            var server = serverUp ? Task.Run(() => AnswerOnce(listener)) : Task.CompletedTask;
            InternetChecker checker = null!;
            using var rig = ServiceRig.Boot(wrapper: false, network: true, build: s => s.Add(new Node("Net").With(checker = new InternetChecker())));
            World.Active!.Add(new Node("Net again").With(new InternetChecker()));
            // The request runs off the main thread; frames go on until it is back, within a bound.
            for (int i = 0; i < 500 && !checker.haveNet && !server.IsFaulted; i++)
            {
                // With the server up, the loop ends once haveNet is true, or after 500 turns of at
                // least 10 ms, about five seconds. With it down, haveNet stays false and the loop
                // breaks after 32 frames.
                rig.Run(1);
                if (!serverUp && i > 30) break;
                Thread.Sleep(10);
            }
            Assert.Equal(serverUp, checker.haveNet);
            Assert.Same(checker, InternetChecker.Instance);
            Assert.Single(World.FindAll<InternetChecker>());
        }
        finally
        {
            Device.ReachabilityUrl = saved;
            listener.Stop();
        }
    }

    private static void AnswerOnce(TcpListener listener)
    {
        using var client = listener.AcceptTcpClient();
        using var stream = client.GetStream();
        var buffer = new byte[4096];
        // Waits for some of the request before replying, without reading its content.
        stream.ReadAtLeast(buffer, 1, throwOnEndOfStream: false);
        // The zero length tells the client that no body follows, so it can finish at once.
        var reply = "HTTP/1.1 200 OK\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"u8.ToArray();
        stream.Write(reply);
    }

    [Theory]
    [InlineData(1f, "100%")]
    [InlineData(0f, "0%")]
    public void SponsorSplashFillsOnGameTimeAndGoesOnRealTime(float timeScale, string percentAfterASecond)
    {
        var slider = new Slider { Min = 0, Max = 1 };
        var percent = new Label();
        var splash = new Node("sponsor").With(new SponserScreen { DisableTime = 3f, slider = slider, Percentage = percent, FillerTime = 1f });
        // Kept inactive through the boot, so that its times start at the activation below, after
        // Clock.Scale is set.
        splash.SetActive(false);
        using var rig = ServiceRig.Boot(build: s => s.Add(splash));
        rig.Ads.sponserScreen = splash;
        Clock.Scale = timeScale;
        splash.SetActive(true);
        // A little over FillerTime, so the bar is full at scale 1 and still at 0% at scale 0.
        rig.RunSeconds(1.1f);
        Assert.Equal(percentAfterASecond, percent.Text);
        // Brings the total to about 3.1 seconds, with the splash still up. The next 0.3 seconds
        // must close it, at either time scale.
        rig.RunSeconds(3.1f - 1.1f);
        Assert.True(splash.ActiveSelf);
        rig.RunSeconds(0.3f);
        Assert.False(splash.ActiveSelf);
    }
}
