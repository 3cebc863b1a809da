/*
 * Puts spheres at one spot, steps the world and compares what the listeners on them heard, in
 * order. Ball joins a collider and a Listener on one object, and contacts are told only during a
 * step, so each test arranges its objects first and steps afterwards.
 */
namespace Tarvolin.Engine.Tests;

public class ContactTests
{
    readonly World world = new();

    [Fact]
    public void A_contact_enters_stays_and_exits_on_both_sides()
    {
        var (plane, rock) = (Ball("plane"), Ball("rock"));
        world.Step();
        world.Step();
        // The centres are now about 1.13 apart, though only 0.8 along either axis, so a test of
        // bounding boxes alone could still report a contact.
        rock.Transform.Position = new(0.8f, 0.8f, 0);
        world.Step();
        world.Step();

        Assert.Equal(["enter rock", "stay rock", "exit rock"], plane.Heard);
        Assert.Equal(["enter plane", "stay plane", "exit plane"], rock.Heard);
    }

    [Fact]
    public void Only_layers_that_meet_make_contact()
    {
        // The pair is given as 5 and 1, yet the listener on layer 1 hears it too. Twins on layer 1
        // do not meet, as that pair is not named.
        world.Physics.Matrix = ContactMatrix.Nothing.With(5, 1);
        var plane = Ball("plane", layer: 1);
        Ball("twin", layer: 1);
        Ball("ghost", layer: 2);
        Ball("rock", layer: 5);
        world.Step();

        Assert.Equal(["enter rock"], plane.Heard);
    }

    [Fact]
    public void An_object_switched_off_and_on_between_steps_starts_a_new_contact()
    {
        var (plane, mine) = (Ball("plane"), Ball("mine"));
        world.Step();
        mine.SceneObject.SetActive(false);
        mine.SceneObject.SetActive(true);
        world.Step();

        // The plane hears the old contact end before the new one begins. The mine, which was
        // itself switched off, hears no exit.
        Assert.Equal(["enter mine", "exit mine", "enter mine"], plane.Heard);
        Assert.Equal(["enter plane", "enter plane"], mine.Heard);
    }

    [Fact]
    public void A_bomb_that_goes_off_at_its_first_contact_has_no_second()
    {
        var bomb = Ball("bomb");
        bomb.Explodes = true;
        Ball("ground");
        Ball("water");
        world.Step();

        Assert.Equal(["enter ground"], bomb.Heard);
    }

    static Listener Ball(string name, int layer = 0)
    {
        var ball = new SceneObject(name) { Layer = layer };
        ball.Add(new SphereCollider());
        return ball.Add(new Listener());
    }

    sealed class Listener : Behaviour
    {
        public readonly List<string> Heard = [];
        public bool Explodes;

        protected override void OnTriggerEnter(Collider other)
        {
            Heard.Add($"enter {other.SceneObject}");
            // For a listener that does not explode this sets an active object active, which
            // changes nothing.
            SceneObject.SetActive(!Explodes);
        }

        protected override void OnTriggerStay(Collider other) => Heard.Add($"stay {other.SceneObject}");

        protected override void OnTriggerExit(Collider other) => Heard.Add($"exit {other.SceneObject}");
    }
}
