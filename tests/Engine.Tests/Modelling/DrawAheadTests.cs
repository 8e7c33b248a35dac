/*
 * Checks that models offered again in a growing list are queued once, in the order offered.
 */
using Engine.Modelling;

namespace Engine.Tests.Modelling;

public class DrawAheadTests
{
    [Fact]
    public void A_list_offered_again_as_it_grows_queues_each_model_once()
    {
        // The queue is static, so whatever is already waiting is drained first.
        while (DrawAhead.TryTake(out _)) { }

        Model first = Model.Make(m => m.Box(default, (1, 1, 1))), second = Model.Make(m => m.Box(default, (2, 1, 1)));
        DrawAhead.Offer([first]);
        DrawAhead.Offer([first, second]);

        List<Model> taken = [];
        while (DrawAhead.TryTake(out Model? model))
            taken.Add(model);
        Assert.Equal([first, second], taken);
    }
}
