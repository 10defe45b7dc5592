using Casebook.Cases.Writing;

namespace Casebook.Cases.Moscow;

// Solution: Klim Shubin shot his twin brother Mikhail with their late father's double-barrelled shotgun in the dacha
// of the Rodnik partnership, four kilometres past the ring road, on Sunday 9 May 2004 (Victory Day) at 21:40, from
// across the room, as Mikhail sat in the armchair by the stove; then he took his brother's name. The charge struck the
// face and throat, so the face could tell nobody who the dead man was.
// Why: Klim owed 11,000 dollars to men who collect in a black jeep (they came for him on Saturday 8 May); Mikhail, who
// owns Shubin Transport, a haulage depot on the ring road, had paid Klim's debts twice and said "no more". With "Klim"
// dead by his own hand the debt dies with him, and Klim lives on as Mikhail: the depot, the flat on Prospekt Mira, and
// the depot's reserve of 85,000 dollars, which he ordered moved to Mikhail's own account on Tuesday morning.
// How: Mikhail drove out in his silver Volvo at seven on Sunday evening; the brothers quarrelled from about 21:30 (two
// men's voices, Faina); the shot at 21:40, twenty minutes before the salute; at 21:50 a man came out, locked the door
// behind him and drove the Volvo away (Faina, who cannot tell the twins apart across a fence in the dusk). Klim had
// written the note in his own hand (signed Klim, and truly in Klim's writing), laid it on the table with the
// gun-cleaning rag and oil, and put the gun on the floor by the chair. On Monday at about nine
// he came back as Mikhail, broke the pane of the locked door, cut his left palm on purpose and bound the whole hand in
// gauze to the wrist, and identified the body as Klim by the shirt and the note.
// The detail only one twin has: Mikhail lost the top joint of his left forefinger in a lorry's tail-lift at the depot in
// 1998. Told twice: the neighbour's photograph of the twins' birthday (16 August 2003), Mikhail on the left with the
// short forefinger, Klim with his whole hand; and Alevtina, the dispatcher, who drove him to hospital that day. The
// medical examiner finds exactly that old stump on the dead man. The survivor keeps his left hand bound; under the gauze
// the forefinger is whole.
// Verdict: who died (Mikhail: the stump on the body against the photograph and Alevtina; the survivor's whole finger);
// who fired (his twin from across the room: no soot or powder, the pellets spread a hand's width, so the muzzle was two
// metres or more away, which rules out a shot under the chin and a gun cleaned in his own hands; the quarrel of two
// voices, the shot, and the one man who left at 21:50, after the shot, though the survivor says he left at half past
// nine with his brother alive).
// False trails: suicide (the note, which is real handwriting: Klim's own); an accident while cleaning (the rag and oil);
// the collectors (the black jeep came on Saturday and never came back; on Sunday only the Volvo); Zhora, the garage
// drinker of sixty who slept at the dacha in March in Klim's old things and has not been seen since (the dead man is
// about forty, fit, with a sound liver).
// What each hides: Faina, that she heard the shot and did nothing; Alevtina, nothing, but she faxed the bank as told;
// the survivor, his name, his whole finger, the hour he left and the murder.

/// <summary>Case 16 of Moscow, the outskirts: a shot in a dacha on Victory Day, and twin brothers only one hand tells apart.</summary>
public sealed class TheresTwoOfUs : Case<TheresTwoOfUs>, ICaseSetUp
{
    public static void SetUp() => Fix(
        difficulty: "EASY",
        intro: "A man lies shot in a dacha past the ring road. His twin brother says he knows who it is.",
        hints:
        [
            "The shot took the dead man's face. What else about a man can tell one twin from the other?",
            "Look at the twins' birthday photograph, then at what the doctor found on the dead man's left hand.",
            "Only Mikhail lost the top of his left forefinger. The dead man lacks it, and the brother who lived keeps his left hand bound.",
        ],
        Question("Who was the dead man in the dacha?",
            "Klim: the brother with the debts", Right("Mikhail: the brother with the depot"),
            "Zhora: the drinker in Klim's old things"),
        Question("Who fired the shot that killed him?",
            "He did: the barrels under his chin", Right("His twin: from across the room"),
            "The collectors from the black jeep", "Nobody: it went off as he cleaned it"));

    protected override void Write()
    {
        Opening(
            Page("Tuesday 11 May, 8:40 in the morning", """
                *The window of Sorokina's office is open on the first warm morning of the year. Somewhere below, a street sweeper is still clearing the holiday's paper flags.*
                Captain Sorokina: A dacha in the Rodnik partnership, four kilometres past the ring road. Klim Shubin, thirty-nine, shot with his father's shotgun on Sunday night. His twin brother found him yesterday morning, with a note.
                Captain Sorokina: The district has written suicide. The medical examiner will not sign it. Find out why.
                """),
            Page("Rodnik, past the ring road", """
                *Birches in new leaf, plank fences, a water tower. The Shubins' dacha has a seal across its door and a pane missing beside the lock.*
                Sergeant Kuznetsov: The neighbour has been at her fence since seven, waiting for somebody from Petrovka. Faina Kapustina. She says the district men never asked her anything.
                Sergeant Kuznetsov: The doctor is at the district morgue. The brother went to his depot at seven; he will see us at his flat this afternoon.
                """));

        var faina = Talk("Faina Kapustina, the neighbour");
        faina.Ask("What did you hear on Sunday night?", """
                Faina: Men shouting next door, from about half past nine. Two voices, the same voice twice, the way those two always sounded.
                Faina: Then a shot. I looked at the clock: twenty to ten. The salute over the city began twenty minutes after.
                """);
        faina.Ask("Did you see anyone come or go?", """
                Faina: Mikhail, our Misha, came at seven in his silver car. At ten to ten a man came out, locked the door behind him with a key, and drove that car away.
                Faina: Which of them? Dear, across a fence in the dusk, without my glasses, I could never tell those two apart.
                """);
        faina.Ask("Who lived in the dacha?", """
                Faina: Klim, since April. He owes money to bad people. On Saturday at noon two of them came in a black jeep and asked for him; he hid in the shed and they drove off. They never came back.
                Faina: Before that, in March, his friend Zhora slept there, in Klim's old things. A drinker from the garages, sixty if he is a day. Nobody has seen him since.
                """);
        faina.Ask("Why did you not call anyone?", """
                *She looks at her hands.*
                Faina: On Victory Day the boys shoot at crows all evening. I thought the brothers had quarrelled, Mikhail had driven off, and Klim had fired at the sky in a temper. He has done it before.
                """);
        var photograph = faina.Ask("Do you have a photograph of the brothers?", """
                Faina: Their birthday last August. I took it myself, at their grill. I had a print made for each of them and one for me.
                *She fetches it from her kitchen drawer.*
                """,
            plays: Document(
                Page("A photograph: two brothers at a grill", """
                    *A colour print, a little faded. Two men of about forty at a brick grill, the same square face twice, the same grey at the temples.*
                    The man on the left, in a striped shirt, holds up a skewer of shashlyk in his left hand. His forefinger stops short at the top joint.
                    The man on the right, in a vest, laughs at the camera, a bottle of beer in his left hand and all four fingers and the thumb wrapped round it.
                    """),
                Page("The back of the photograph", """
                    *In pencil, in an old woman's careful hand:*
                    "Misha (left) and Klim, their birthday, 16 August 2003. F. K."
                    """)));

        var doctor = Talk("Dr Marat Gubaidullin, the medical examiner", after: photograph);
        doctor.Ask("How did he die?", """
                Gubaidullin: One charge of shot from a sixteen-bore, into the face and throat. He died at once, on Sunday evening, between nine and eleven.
                Gubaidullin: Nobody will know him by his face. Not his brother, not his mother if she were alive.
                """);
        doctor.Ask("Why will you not sign it as suicide?", """
                Gubaidullin: No soot on the skin, no burnt powder in it, and the shot spread a hand's width before it struck. The muzzle was two metres from him, perhaps more.
                Gubaidullin: A man cannot hold a long gun two metres from his own face and reach the trigger. The district found a rag and gun oil on the table and talk of an accident, but a gun being cleaned is in a man's hands, not two metres off.
                """);
        doctor.Ask("Who identified him?", """
                Gubaidullin: The twin. By the shirt, by the dacha, by the note. The blood group is the same as the brother's, of course: twins. It proves nothing either way.
                Gubaidullin: A man of about forty, fit, a sound liver, clean nails. Not a man who drinks in garages.
                """);
        var stump = doctor.Ask("Is there anything else on the body?", """
                Gubaidullin: One thing. The left forefinger lacks its top joint. An old wound, neatly closed by a surgeon, years ago.
                Gubaidullin: It is on page three of my report. Nobody in the district read as far as page three.
                """);

        var dispatcher = Talk("Alevtina Voronina, the dispatcher at Shubin Transport", after: stump);
        dispatcher.Ask("How long have you worked for Mikhail Shubin?", """
                *The dispatch office looks over the yard and the roar of the ring road. Lorries idle at the gate.*
                Alevtina: Eleven years. Eleven years he has called me Alevtina Kuzminichna. This morning he came in at seven and called me Alya, like a stranger being friendly.
                """);
        dispatcher.Ask("How did he seem this morning?", """
                Alevtina: Grey. His left hand bound up to the wrist; he said he cut it on the glass at the dacha. He signed the drivers' wages and his signature wandered all over the sheet, though he signs with his right.
                Alevtina: Then he had me fax the bank: the depot's reserve, 85,000 dollars, into his own account today.
                """);
        dispatcher.Ask("How did the brothers get on?", """
                Alevtina: Mikhail paid Klim's debts twice. On Thursday Klim rang here for eleven thousand dollars, and Mikhail told him no more, not a kopeck. He said he would drive out on Sunday and tell him so to his face.
                """);
        var finger = dispatcher.Ask("Could anyone tell the twins apart?", """
                Alevtina: Anyone who knew them. In 1998 a tail-lift on one of our lorries took the top off Mikhail's left forefinger. I drove him to hospital with it in a glass of ice; they could not save it.
                Alevtina: When he was thinking, he used to tap that short finger on my desk.
                """);

        var brother = Talk("Mikhail Shubin, the brother who found him", after: finger);
        brother.Ask("Tell me how you found your brother.", """
                *His left hand lies in his lap, wound in fresh gauze from the knuckles to the wrist, the fingers bound together.*
                Shubin: Yesterday, at nine. The door was locked and he did not answer, so I broke the pane and cut myself reaching in. He was in the armchair by the stove, the gun on the floor. This was on the table.
                """,
            plays: Document(
                Page("The note on the table", """
                    *A page torn from a school exercise book, blue ballpoint, the letters leaning hard to the right.*
                    Misha, forgive me. I owe them eleven thousand and there is nothing left to sell. You said no more, and you were right.
                    Do not let them have the dacha. Look after Mother's grave.
                    Klim. 9 May.
                    """)));
        brother.Ask("Where were you on Sunday evening?", """
                Shubin: At home, on Prospekt Mira. I watched the salute from my balcony. Alone.
                Shubin: If you want somebody for this, look for the men in the black jeep. They drove him to it.
                """);
        brother.Ask("Your car was at the dacha on Sunday night.", """
                *He is quiet for a long moment.*
                Shubin: Yes. I drove out at seven and told him no more money. We shouted. I left at half past nine, and he was alive, cleaning Father's gun, saying he would do something stupid. I did not believe him.
                """);
        brother.Deduce(
            blank: "The dead man carried an old wound that only one twin had: he was _____ (first name).",
            accepts: Accept.Words("Mikhail", "Misha", "Mikhael", "Michail", "Michael", "Mihail"),
            hint: "Look again at the birthday photograph and at what Alevtina said about the tail-lift.",
            then: "Unwind the gauze on your left hand.",
            answer: """
                *He does not move. Kuznetsov takes his wrist, gently, and unwinds it. Under the gauze: a shallow, straight cut across the palm, and a left forefinger whole to its nail.*
                Shubin: I cut it on the glass. I told you.
                """);
        brother.Ask("Why did you move the depot's money today?", """
                Shubin: It is my money. My depot.
                *He looks at his left hand for a long time.*
                Shubin: When we were boys we said it to anyone who picked a fight with one of us: there's two of us. I want a lawyer.
                """);

        Ending(
            Page("Wednesday, Petrovka", """
                Klim Shubin was fingerprinted in 2001 after a fight at the garages; the prints in that file are the prints of the man with the cut palm. The prints on Mikhail's desk at the depot are the dead man's.
                The note's slanting hand matches the signature on Tuesday's wage sheet, stroke for stroke. The bank holds the 85,000 dollars on Sorokina's call.
                Klim Shubin is charged with the murder of his brother Mikhail.
                """),
            Page("Saturday, the cemetery at Rodnik", """
                *Mikhail Shubin is buried under his own name, beside his mother. Alevtina has closed the depot for the morning; the drivers stand in a row with their caps off.*
                *Faina Kapustina lays her print of the birthday photograph on the grave.*
                Sergeant Kuznetsov: There's two of us, they used to say in the yard.
                Captain Sorokina: Not any more. And the one who is left will be a long time alone.
                """));
    }
}
