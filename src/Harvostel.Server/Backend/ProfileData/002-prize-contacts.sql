CREATE TABLE prize_contacts (
    player  INTEGER PRIMARY KEY REFERENCES players ON DELETE CASCADE,
    phone   TEXT    NOT NULL,
    at      INTEGER NOT NULL
) STRICT;
