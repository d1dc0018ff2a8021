/*
 * Checks that WindowRoot.Reset drops the wait layer already built, so that the next wait asks the
 * current ModalWaitFactory for a new one.
 */
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;

namespace Ponder.Engine.Tests.Widgets;

[Collection("stage")]
public sealed class ModalWaitLayerTests
{
    /// <summary>
    /// A type private to this test, so finding one on the stage proves which factory made the
    /// layer.
    /// </summary>
    sealed class Veil() : Node("Veil");

    [Fact]
    public void After_a_reset_the_wait_layer_is_made_by_the_factory_in_force_then()
    {
        using var f = new LayoutFixture();
        try
        {
            // A wait shown before the program named its layer: a bare blocker.
            WindowRoot.ModalWaitFactory = null;
            WindowRoot.ShowModalWait();
            WindowRoot.CloseModalWait();
            WindowRoot.Reset();

            WindowRoot.ModalWaitFactory = () => new Veil();
            WindowRoot.ShowModalWait();

            Assert.Single(f.Stage.UI.Descendants().OfType<Veil>());
            Assert.True(WindowRoot.ModalWaiting);
        }
        finally
        {
            // WindowRoot is static: the layer and factory must not reach later tests.
            WindowRoot.Reset();
            WindowRoot.ModalWaitFactory = null;
        }
    }
}
