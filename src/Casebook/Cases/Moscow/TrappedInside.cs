using Casebook.Cases.Writing;

namespace Casebook.Cases.Moscow;

// Solution: Savva Ivanovich Kulikov, steam master at the Kupets Baths (an old merchant bathhouse in a yard off
// Myasnitskaya Street), shut the banker Platon Bessonov into the steam room of private suite 3 on Tuesday 13 April
// 2004, between 22:10 and 22:30, and left him to die of the heat. Suite 3 is the last suite with a wood stove: its
// firebox opens into the washroom, its stones into the steam room. The steam-room door opens outwards into the washroom
// and has no lock; outside, on the frame, a wooden turn-button holds it shut while the room heats in the afternoon.
// How: at 21:50 Bessonov rang his bell (the desk's flag board shows it; Savva answered), asked for more heat and an hour
// alone on the top shelf; at 21:55 Savva told the desk he was not to be disturbed until eleven. At 22:10 Savva left the
// judge in suite 1 "to split kindling in the yard", went into suite 3's washroom, turned the button up across the
// door, crammed the firebox with birch and opened the damper, and pulled the steam room's bell wire off its screw in
// the junction box above the bench. He was back at 22:30 by the back corridor, soot to the elbows. Bessonov woke in a
// heat that reached 124 degrees, pressed the brass bell push until it blistered his thumb (no flag fell), hammered and
// clawed at the oak, and died at about 22:40. Klavdiya found the button across at 22:55 and the door opened at once.
// The staging: Savva laid the fault story in February, telling Ozerov the button "drops when a door slams", and tells it
// again tonight with the rotten-wire story. But the button hangs straight down at rest, turns stiffly, and does not
// stir when the door is slammed; the loose wire's end is bright copper among furred green ones, and the electrician
// checked every box on 1 April.
// Why: Bessonov's first bank, Obereg, shut its doors on 17 August 1998 with the savings of 412 depositors inside while
// he carried its money into his new bank, Stolitsa Trust. Savva and his wife Lyudmila lost 31,000 dollars saved for her
// operation; she died in March 1999. He took the job in January 2004 because Bessonov steamed at Kupets every Tuesday,
// and asked for Tuesday evenings. The depositors' committee letter in Bessonov's jacket bears three signatures legible
// only as initials, one of them "S. I. K.": the player puts it together from Klavdiya's "Savva", Ozerov's "Savva
// Ivanovich" and the surname heard only when Savva is met.
// What each hides: Taras Nechaev plays the quarrel down until shown the loan, and lies that he drove straight home at
// 21:40 (he sat in his jeep in the yard phoning his lawyer until 22:18 and left at 22:20, afraid the quarrel would make
// him the suspect); Ozerov says no inspector ever faulted the buttons, and hides the fire inspector's order of March,
// chalked on the frame, to take them off the steam-room doors by May; Savva lies that he split kindling in
// the yard (Nechaev, facing the lit and padlocked shed until 22:20, saw only Klavdiya on the front steps behind him at
// 22:05), then that he drank in the broom room (Klavdiya
// looked there at 22:20).
// False trails: Nechaev (the quarrel over a two-million-dollar loan due on Friday; but Bessonov rang and was answered
// at 21:50, after Nechaev signed out at 21:40, and Nechaev was on his car telephone in the yard from 21:52 to 22:18,
// seen there at 22:05); Ozerov (the bank holds his mortgage and he is three months behind, he was upstairs alone until
// 22:40; but his white cuffs, and a death in his steam room ruins him rather than helps); an accident (the button, the wire, the swollen door: all answered by the place);
// robbery (5,000 dollars and a gold watch left in the briefcase); Bessonov stoking his own stove (no soot on his hands).
// Verdict: who (the 21:50 bell answered and the 21:55 "not to be disturbed"; the yard and broom-room lies; soot from the
// only wood stove; S. I. K. on the letter), how the door was held (the button found across by Klavdiya and the door
// opening at once; the slam test), why (the committee letter and Savva's own account of Obereg; the loan and the
// briefcase rule out the others).
// Threads: Klavdiya sets the scene and hands over the desk book; suite 3 follows; Nechaev, then Ozerov, then Savva,
// each opening from the last question of the scene before. Bessonov steamed here six years; Nechaev steamed with him
// most Tuesdays for ten, in other bathhouses before this one. The judge leaves at 23:35, after his statement.

/// <summary>Case 13 of Moscow: a banker dies of the heat in a bathhouse steam room whose door was held shut from outside.</summary>
public sealed class TrappedInside : Case<TrappedInside>, ICaseSetUp
{
    public static void SetUp() => Fix(
        difficulty: "MEDIUM",
        intro: "A banker steams every Tuesday in the same old bathhouse. Tonight the steam-room door would not open.",
        hints:
        [
            "Bessonov rang his bell once tonight and was answered. When, and by whom? Who went near suite 3 after that?",
            "The button and the bell both failed on the same night. Slam the door yourself, and look at the end of the loose wire.",
            "Savva says he was splitting kindling by the wood shed from ten past ten. Somebody sat in the yard facing that shed until twenty past.",
            "Only suite 3 has a wood stove, and its firebox was crammed full after ten. Whose arms were black at half past? Put a name to each initial on the committee letter.",
        ],
        Question("Who shut Platon Bessonov in the steam room?",
            "Taras Nechaev", "Innokenty Ozerov", Right("Savva Kulikov"), "Klavdiya Rusakova", "No one: the button fell"),
        Question("What kept the steam-room door shut?",
            "The button dropped as the door slammed", "The oak door swelled tight in the steam",
            Right("The button was turned across by hand"), "A log was wedged against the door"),
        Question("Why was Bessonov killed?",
            "To stop a loan being called in", "For the dollars in his briefcase",
            Right("For savings lost when his bank failed"), "To hide a fire inspector's warning"));

    protected override void Write()
    {
        var klavdiya = Talk("Klavdiya Rusakova, the desk attendant");
        klavdiya.Ask("What have we got?", """
            *Tuesday, 13 April 2004, twenty to midnight. Rain on the Kupets Baths, off Myasnitskaya Street. Sergeant Kuznetsov waits at the desk.*
            Kuznetsov: Platon Bessonov, fifty-nine, chairman of Stolitsa Trust, dead in the steam room of suite 3. This is Klavdiya Rusakova, who found him at five to eleven.
            Kuznetsov: The steam master tried to bring him round. The owner is upstairs; the old judge from suite 1 gave me his statement and went home.
            """);
        klavdiya.Ask("How did you find him?", """
            Klavdiya: His time ended at eleven, so at five to I went in to tell him. The steam-room door had its wooden button turned across it, the way we hold it shut while a room heats in the afternoon. I turned it back and the door opened at once.
            *She presses a hand to her mouth.*
            Klavdiya: He was on the floor against it. The heat came out like an oven.
            """);
        klavdiya.Ask("Who was with him tonight?", """
            Klavdiya: He came at eight with Mr Nechaev, a builder, as most Tuesdays. At half past nine they were shouting; I heard it from the corridor. Mr Nechaev left at twenty to ten, white in the face. After that Mr Bessonov was alone, with Savva to steam him.
            """);
        klavdiya.Ask("Who is Savva?", """
            Klavdiya: Savva, our steam master. He came in January, and the clients fight over him already. On Tuesdays he has suite 3 and suite 1, where old Judge Filatov steams. Suite 3 is the merchant suite, the last with a wood stove; the others went electric last year.
            """);
        klavdiya.Ask("How does a client call for help?", """
            Klavdiya: A brass bell push by every steam-room door. It rings here and drops a little flag with the suite's number on the board behind me. Suite 3 rang at ten to ten, and Savva went in. It never rang again.
            Klavdiya: You cannot hear a man shout through those walls. They are a metre thick; the merchants built for ever.
            """);
        klavdiya.Ask("May I see your book for tonight?", """
            *She turns the desk book round to face you. Her handwriting is round and careful, every time to the minute.*
            """,
            plays: Document(
                Page("Kupets Baths, desk book: Tuesday 13 April", """
                    19:00 Suite 1, Judge Filatov, in. Steam master S.
                    20:00 Suite 3, Mr Bessonov and Mr Nechaev, in. Booked to 23:00.
                    21:40 Mr Nechaev, out.
                    21:50 Suite 3 bell. S. answered.
                    21:55 S.: suite 3 steams alone, not to be disturbed till 23:00.
                    22:20 Suite 1 bell. The judge asks for S. Not in suite 1, broom room or staff room. K.R.
                    22:30 S. back by the back corridor (was in the yard).
                    22:40 Mr Ozerov, out.
                    """),
                Page("The foot of the page", """
                    22:55 Suite 3: Mr Bessonov found in the steam room. Ambulance called 22:57.
                    23:05 Ambulance: dead. Police called.
                    23:15 Mr Ozerov, back.
                    23:35 Judge Filatov, out, after his statement to the police.
                    *Under it, in the same hand, a line pressed so hard the pen has torn the paper:*
                    "God forgive us, the button was across."
                    """)));
        klavdiya.Ask("Where were you all evening?", """
            Klavdiya: Here at the desk, with the radio. At five past ten I stood on the front steps for a cigarette. Mr Nechaev's big jeep was still in the yard with its engine running and its wipers going, though he had left twenty-five minutes before. Mr Ozerov was upstairs in his office all evening; his stairs come down beside my desk.
            """);
        klavdiya.Ask("What happened when suite 1 rang?", """
            Klavdiya: The judge said Savva had gone out at ten past ten to split kindling and had not come back. I looked in the broom room and the staff room: nobody. At half past Savva came in by the back corridor, soot to his elbows. He said the kindling would keep till morning.
            """);

        var suite = Search("Suite 3 of the Kupets Baths", after: klavdiya);
        suite.Examine("The body", """
            Bessonov lies on a sheet on the washroom tiles, where Savva dragged him. His skin is scalded red all over. The knuckles of both hands are split; oak splinters are driven under the nails. On his right thumb, a round white blister the size of a coin. His palms are clean: no soot, no bark. The police surgeon writes: death from heat, between half past ten and a quarter to eleven.
            """);
        suite.Examine("The steam-room door", """
            Heavy oak, opening outwards into the washroom, with a wooden handle on each side and no lock. It swings easily on its hinges and shuts flush. On the inside, at the height of a kneeling man, the wood is gouged and smeared with blood.
            """);
        suite.Examine("The wooden button on the frame", """
            A bar of oak on one brass screw, outside on the door frame at shoulder height. At rest it hangs straight down, clear of the door. You slam the door twelve times: the button does not stir. It turns stiffly; pushed up a quarter turn, it lies across the door's edge and stays there. Chalked on the frame beside it: "Off by 1 May. Fire insp."
            """);
        suite.Examine("The thermometer", """
            A round dial by the steam-room door, with a red needle that the highest heat pushes round and leaves behind. The needle stands at 124 degrees. On a card beside it, in Savva's printing: "Suite 3: 85 to 95. Reset every afternoon. S."
            """);
        suite.Examine("The firebox in the washroom wall", """
            The stove's cast-iron door opens into the washroom; its stones are on the other side of the wall. The firebox is crammed to the door with birch, half burnt, and the damper is pulled right out. The log basket beside it is empty but for bark and chips. The iron handle and the basket's rim are black with soot.
            """);
        suite.Examine("The bell push and its wire", """
            Inside, by the door, a brass push still too hot to hold a finger on. Its wire runs through the wall to a brown bakelite box above the washroom bench, at head height. In the box, one of the two wires from the steam room hangs loose from its screw. Its end is bright copper. Every other wire in the box is furred green with damp.
            """);
        suite.Examine("The table in the rest room", """
            Two beer glasses, a plate of dried fish, a briefcase. Inside it: a gold watch, an envelope with 5,000 dollars, and a loan agreement, Stolitsa Trust to Nechaev Stroy, two million dollars. Across its last page in red ink: "Due in full Friday 16 April. No extension. P.B."
            """);
        var jacket = suite.Examine("Bessonov's jacket on the hook", """
            In the inside pocket, a letter stamped received by Stolitsa Trust on 9 April: "Obereg Bank shut its doors on 17 August 1998 with the savings of 412 depositors inside, while you carried its money into a new bank. We ask you for the last time." Three signatures for the depositors' committee, legible only as initials: A. D., R. Ya., S. I. K. Across it in pencil: "Let them write. P.B."
            """);

        var nechaev = Talk("Taras Nechaev, the builder", after: jacket);
        nechaev.Ask("You steamed with Bessonov tonight?", """
            *Fetched back from Krylatskoye, a big man in a wet sheepskin coat, car keys turning in his fingers.*
            Nechaev: Most Tuesdays for ten years: in other bathhouses first, here for the last six. In a steam room nobody wears a wire, he used to say. We did business on the top shelf.
            """);
        nechaev.Ask("What did you quarrel about?", """
            Nechaev: Quarrel? Two old friends raising their voices in the steam. Business. He was in a good mood: he showed me a letter from old depositors of his first bank and laughed. Every year they write, he said, and every year he files it.
            """);
        nechaev.Ask("His briefcase holds your loan, due in full on Friday.", """
            *He sits down heavily.*
            Nechaev: Two million dollars, for two towers in Khimki. The towers are half built and the money is in them. He wanted it all on Friday, or his bank takes the site. Yes, I shouted. He laughed and went back into the steam.
            """);
        nechaev.Ask("When did you leave?", """
            Nechaev: At twenty to ten. I went straight out to the car and drove home to Krylatskoye. Ask my wife.
            """);
        nechaev.Ask("Your jeep was still in the yard at five past ten.", """
            *The keys stop turning.*
            Nechaev: I sat in the car and rang my lawyer on the car telephone. I was not going to drive angry in the rain. Then I thought: a quarrel, a dead man, and me outside his door. So I drove home.
            *Kuznetsov goes out to the desk telephone and comes back with a nod.*
            Kuznetsov: The lawyer says the same: the car telephone's number, on the line from 21:52 to 22:18.
            """);
        nechaev.Ask("What could you see from the car?", """
            Nechaev: The yard and the rain. I was parked nose to the wood shed, under the lamp over the shed door, with a padlock on that door. I watched the rain run off the padlock until I drove off at twenty past ten. Klavdiya came out onto the front steps behind me for a cigarette; I saw her in the mirror. Nobody else.
            """);

        var ozerov = Talk("Innokenty Ozerov, the owner", after: nechaev);
        ozerov.Ask("How long has Bessonov steamed here?", """
            *A neat grey suit, a neat grey moustache, a shirt cuff as white as the morning he put it on.*
            Ozerov: Six years, every Tuesday, suite 3, eight until eleven. His bank holds my mortgage, and I am three months behind with it. I gave him the best suite and, since January, the best steam master in Moscow. Now his bank will hold a bathhouse where its chairman died.
            """);
        ozerov.Ask("Where were you tonight?", """
            Ozerov: Upstairs in my office with the accounts, until twenty to eleven. Then down the stairs past Klavdiya and home. I was on the Garden Ring when she rang my mobile at eleven, screaming, and I came straight back.
            """);
        ozerov.Ask("Can that button fall shut by itself?", """
            Ozerov: Never. Those buttons have been on the doors since the merchants, and no inspector ever faulted one. Savva says otherwise: in February he told me one had dropped across a door when it slammed. I have slammed that door myself since. I never saw it fall.
            """);
        ozerov.Ask("And the bell that did not ring?", """
            Ozerov: Savva says the steam eats the wires. It does, slowly. The electrician was here on the first of April; he opened every box in the building and signed my book. Nothing was loose then.
            """);
        ozerov.Ask("The chalk on the frame says the buttons go by May.", """
            *He takes a folded paper from his breast pocket, and does not hand it over at once.*
            Ozerov: The fire inspector, in March. Buttons off all steam-room doors by the first of May. I had three weeks. Now I have a dead banker, and the paper says I knew.
            """);
        var ozerovLast = ozerov.Ask("Who is your steam master?", """
            Ozerov: Savva Ivanovich? He walked in off the street in January with no papers from any other bathhouse. He steamed me once and I hired him on the spot. He asked for the Tuesday evenings; he said he liked a quiet night. He has never taken a day off.
            """);

        var savva = Talk("Savva Kulikov, the steam master", after: ozerovLast);
        savva.Ask("What happened when he rang at ten to ten?", """
            *A broad man of fifty-odd in a felt bathhouse cap, a towel round his neck, big red hands folded on the table.*
            Savva: He wanted the steam hotter and an hour alone. I put two logs in, gave the stones a ladle and left him lying on the top shelf. He said not to come back till eleven. He liked it hot; sometimes he stoked it himself.
            """);
        savva.Ask("How did the button come to be across?", """
            Savva: It drops when the door slams; I told Mr Ozerov in February. Oak swells in the steam, too, and a swollen door sticks. And the bell wires rot. An old bathhouse is a dangerous place, if you are unlucky.
            *He looks at his hands.*
            Savva: He was unlucky.
            """);
        savva.Ask("Where were you from ten past ten to half past?", """
            Savva: In the yard, splitting kindling for the morning by the wood shed. The judge's suite has an electric stove; he did not need me every minute.
            """);
        savva.Deduce(
            blank: "Savva says he split kindling by the wood shed from ten past ten. The one person who had that shed in view then, and saw nobody, is _____ (surname).",
            accepts: Accept.Words("Nechaev", "Nechayev", "Taras"),
            hint: "Klavdiya saw a jeep in the yard at five past ten. Whose was it, how long did it stay, and what did it face?",
            then: "Try again. Where were you?",
            answer: """
                *He wipes his face with the towel, slowly.*
                Savva: All right. I sat in the broom room with a half-bottle. Mr Ozerov sacks a man for drinking on shift, and I need this job.
                """);
        savva.Ask("Klavdiya looked in the broom room at twenty past ten.", """
            *For the first time he looks at the door.*
            Savva: Then I was on the back stairs. Or in the staff room. A steam master walks all night. I do not look at my watch.
            """);
        savva.Ask("Did you ever keep money in a bank called Obereg?", """
            Savva: Four hundred and twelve of us did. Obereg Bank, August 1998: thirty-one thousand dollars, all my wife and I had, for her operation in Germany. Lyudmila died the next March.
            *He takes off the felt cap and turns it in his red hands.*
            Savva: I steamed him every Tuesday for three months. He never once asked my name.
            """);

        Ending(
            Page("Petrovka, Wednesday morning", """
                *Grey light on the interview-room window. Savva has asked for tea and not touched it.*
                The laboratory lifts his thumbprint from the inside of the bakelite lid above the washroom bench. The soot scraped from under his fingernails is birch soot; suite 3 has the only wood stove in the building.
                At noon he signs a statement of one page. At the bottom, under his name, he has written: "Tell the committee."
                """),
            Page("Thursday, Stolitsa Trust", """
                *Rain again. A paper notice is taped inside the glass doors: closed for a technical audit.*
                Twenty people stand on the pavement with umbrellas and savings books. Before dawn a Bastion van left the bank's yard, loaded, and nobody signed for what was in it.
                Captain Sorokina: Another bank shuts its doors with the money inside. Moscow learns nothing, and neither do the men who run it.
                """));
    }
}
